namespace VodoRizi.Runtime;

/// <summary>The place of a version check; with no server to ask, it passes on at once.</summary>
public sealed class ProcedureCheckAppVersion : ProcedureBase
{
    public override int Id => ProcedureDefine.CheckAppVersion;

    protected override void OnEnter(object? userData) => GameEntry.Procedure.Change(ProcedureDefine.InitTable);
}
