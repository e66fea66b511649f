namespace VodoRizi.Runtime;

/// <summary>Puts the main screen and its lists into the window cache, one after another.</summary>
public sealed class ProcedureLoadAsset : ProcedureBase
{
    /// <summary>The main screen and its lists, in the order in which they go into the window cache.</summary>
    internal static IReadOnlyList<UIPathData> MainScreen { get; } =
        [UIInfo.UIMainWindow, UIInfo.UIMainPartListWindow, UIInfo.UIMainSkillListWindow];

    public override int Id => ProcedureDefine.LoadAsset;

    /// <summary>Parks the main screen and its lists one after another, each once, then runs the action.</summary>
    internal static void Park(Action then, int index = 0)
    {
        if (index >= MainScreen.Count)
        {
            then();
            return;
        }

        var window = MainScreen[index];
        GameEntry.Resource.LoadAsset(window.Path, window, (asset, _) =>
        {
            GameEntry.UI.AddToIdleList(asset as Template, window);
            Park(then, index + 1);
        });
    }

    protected override void OnEnter(object? userData)
    {
        GameEntry.Sound.PlaySound(SoundDefine.Loading);
        Park(() => GameEntry.Procedure.Change(ProcedureDefine.Default));
    }
}
