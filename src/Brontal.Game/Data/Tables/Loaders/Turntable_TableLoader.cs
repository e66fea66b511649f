namespace VodoRizi.Runtime;

/// <summary>The slots of the prize wheel.</summary>
public sealed class Turntable_TableLoader : PrizeTableLoader<Tab_Turntable>
{
    protected override Tab_Turntable ReadTable(Columns columns) => new(columns);
}
