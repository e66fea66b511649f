namespace VodoRizi.Runtime;

/// <summary>Builds the scene machine from the class names in the first scene; the game manager starts it.</summary>
public sealed class SceneComponent : Component
{
    [Baked] internal List<string> m_AvailableSceneTypeNames = [];
    [Baked] internal string m_EntranceSceneTypeName = "";
    private SceneBase? m_EntranceScene;

    public SceneBase? CurrentScene => GameEntry.Scene.CurrentScene;

    protected override void OnCreate()
    {
        var scenes = StateList.Create<SceneBase>(
            m_AvailableSceneTypeNames, "Can not find Scene type '{0}'.", "Can not create Scene instance '{0}'.");
        m_EntranceScene = scenes.ElementAtOrDefault(m_AvailableSceneTypeNames.IndexOf(m_EntranceSceneTypeName));
        if (m_EntranceScene is null)
            GameEntry.Logger.Error("Entrance Scene is invalid.");
        else
            GameEntry.Scene.Initialize(scenes);
    }
}
