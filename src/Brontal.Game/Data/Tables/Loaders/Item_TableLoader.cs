namespace VodoRizi.Runtime;

/// <summary>The names and icons of the items.</summary>
public sealed class Item_TableLoader : TableLoader<Tab_Item>
{
    protected override Tab_Item ReadTable(Columns columns) => new(columns);
}
