namespace VodoRizi.Runtime;

/// <summary>The steps of the tutorial.</summary>
public sealed class Guide_TableLoader : TableLoader<Tab_Guide>
{
    protected override Tab_Guide ReadTable(Columns columns) => new(columns);
}
