namespace VodoRizi.Runtime;

/// <summary>Ends a run for a prestige or a reset; the login that follows creates the new one and applies the backup.</summary>
public sealed class ProcedureClearGameData : ProcedureBase
{
    public override int Id => ProcedureDefine.ClearGameData;

    /// <summary>Sets aside what outlives that kind of new start, and then ends the run.</summary>
    public static void Begin(EBackupType type)
    {
        GameEntry.Model.Backup(type);
        GameEntry.Procedure.Change(ProcedureDefine.ClearGameData);
    }

    protected override void OnEnter(object? userData)
    {
        GameEntry.Model.Clear();
        GameEntry.Control.Clear();
        GameEntry.Event.FireNow(this, UIEvent.ResetGame);
        GameEntry.Scene.Change(SceneDefine.Login);
    }
}
