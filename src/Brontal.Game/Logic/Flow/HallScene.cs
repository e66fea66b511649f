namespace VodoRizi.Runtime;

/// <summary>The scene in which the game is played.</summary>
public sealed class HallScene : SceneBase
{
    public override int Id => SceneDefine.Hall;

    protected override void OnEnter(object? userData)
    {
        GameEntry.UI.OpenWindow(UIInfo.UIMainWindow);

        // Its layer outlives a prestige or a reset.
        GameEntry.UI.OpenUnlessShown(UIInfo.UIBoxFloatWindow);
        GameEntry.Procedure.Change(ProcedureDefine.HallMain);
        GameEntry.Sound.PlaySound(SoundDefine.GameBG);
    }
}
