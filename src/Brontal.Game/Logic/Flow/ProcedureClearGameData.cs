namespace VodoRizi.Runtime;

/// <summary>Ends a run for a prestige or a reset; the login that follows creates the new one and applies the backup.</summary>
public sealed class ProcedureClearGameData : ProcedureBase
{
    public override int Id => ProcedureDefine.ClearGameData;

    protected override void OnEnter(object? userData)
    {
        GameEntry.Model.Clear();
        GameEntry.Control.Clear();
        GameEntry.Event.FireNow(this, UIEvent.ResetGame);
        GameEntry.Scene.Change(SceneDefine.Login);
    }
}
