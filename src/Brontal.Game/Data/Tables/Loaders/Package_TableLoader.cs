namespace VodoRizi.Runtime;

/// <summary>What the floating reward box can hold.</summary>
public sealed class Package_TableLoader : PrizeTableLoader<Tab_Package>
{
    protected override Tab_Package ReadTable(Columns columns) => new(columns);
}
