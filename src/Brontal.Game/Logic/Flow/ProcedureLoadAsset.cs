namespace VodoRizi.Runtime;

/// <summary>Puts the main screen and its lists into the window cache, one after another.</summary>
public sealed class ProcedureLoadAsset : ProcedureBase
{
    /// <summary>The main screen and its lists, in the order in which they go into the window cache.</summary>
    internal static IReadOnlyList<UIPathData> MainScreen { get; } =
        [UIInfo.UIMainWindow, UIInfo.UIMainPartListWindow, UIInfo.UIMainSkillListWindow];

    private readonly List<UIPathData> m_UIPathList = [];
    private int m_Index;

    public override int Id => ProcedureDefine.LoadAsset;

    protected override void OnEnter(object? userData)
    {
        m_Index = 0;
        GameEntry.Sound.PlaySound(SoundDefine.Loading);
        m_UIPathList.AddRange(MainScreen);
        LoadNext();
    }

    protected override void OnExit() => m_UIPathList.Clear();

    private void LoadNext()
    {
        if (m_Index >= m_UIPathList.Count)
        {
            GameEntry.Procedure.Change(ProcedureDefine.Default);
            return;
        }

        var window = m_UIPathList[m_Index++];
        GameEntry.Resource.LoadAsset(window.Path, window, (asset, _) =>
        {
            GameEntry.UI.AddToIdleList(asset as Template, window);
            LoadNext();
        });
    }
}
