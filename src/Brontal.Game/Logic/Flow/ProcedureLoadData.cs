namespace VodoRizi.Runtime;

/// <summary>The place of loading the save; the login scene does that itself, so nothing leads here.</summary>
public sealed class ProcedureLoadData : ProcedureBase
{
    public override int Id => ProcedureDefine.LoadModuleData;
}
