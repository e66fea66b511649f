namespace VodoRizi.Runtime;

/// <summary>The offers of the shop and the limited gifts.</summary>
public sealed class Shop_TableLoader : TableLoader<Tab_Shop>
{
    /// <summary>The type of the limited gifts, and the last that the shop lists.</summary>
    public const int GiftType = 6;

    public List<Tab_Shop> GetAllShop() => [.. Rows.Where(row => row.Type <= GiftType).OrderBy(row => row.Sort)];

    /// <summary>The goods of every row, in new lists that belong to the caller.</summary>
    public Dictionary<int, List<ItemInfo>> GetRewardItems() => Rows.ToDictionary(row => row.Id, row => row.Goods.ToItemList());

    protected override Tab_Shop ReadTable(Columns columns) => new(columns);
}
