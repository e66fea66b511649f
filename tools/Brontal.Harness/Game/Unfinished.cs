using System.Reflection;

namespace Brontal.Harness;

/// <summary>Stands in for the play scene and the windows for as long as the bake lacks them.</summary>
internal static class Unfinished
{
    public static void StandIn(GameDriver game)
    {
        Log.Written += (_, text, _) =>
        {
            if (text.Contains("Load atlas failed, path:Atlas/Foreman", StringComparison.Ordinal))
                game.ExpectError(text);
        };
        new EventSubscriptions()
            .On(EventID.LogoVideoDestory, SkipMissingScene)
            .On(EventID.LoadHumanMesh, () =>
            {
                if (GameEntry.Event.Count(EventID.LoadHumanMesh) == 1)
                    GameEntry.Event.Fire(game, EventID.LoadHumanMeshFinish);
                if (typeof(UIInfo).Assembly.GetType("VodoRizi.Runtime.UI.UIMainWindow") is null)
                    GameEntry.Control.GetControl<MainUIClickControl>().Enter();
            })
            .Subscribe();
    }

    private static void SkipMissingScene()
    {
        if (!GameEntry.Resource.HasAsset(AssetDefine.GameScenePath))
        {
            typeof(ProcedureLogin).GetField("m_IsSceneLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(GameEntry.Procedure.GetProcedure(ProcedureDefine.Login), true);
        }
    }
}
