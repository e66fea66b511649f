namespace VodoRizi.Runtime;

/// <summary>One offer of the shop, or one limited gift.</summary>
public sealed class Tab_Shop(Columns columns) : TableData(columns)
{
    /// <summary>The shop's section; 6 is a limited gift, and higher types are not listed.</summary>
    public int Type { get; } = columns.Int();

    public int Sort { get; } = columns.Int();

    /// <summary>1 real money, 2 diamonds, 3 an advert.</summary>
    public int Currency { get; } = columns.Int();

    /// <summary>The price.</summary>
    public float Count { get; } = columns.Float();

    public string Goods { get; } = columns.Text();
    public string Image { get; } = columns.Text();

    /// <summary>The purchase limit: 0 none, above 0 for good, below 0 per day.</summary>
    public int CanBuyMultiples { get; } = columns.Int();

    public int BuyLimitDay { get; } = columns.Int();

    /// <summary>The text id of the question asked before paying; 0 to buy without asking.</summary>
    public int ConfirmBuy { get; } = columns.Int();

    public string Trigger { get; } = columns.Text();

    /// <summary>The seconds for which a gift stays on offer.</summary>
    public int TimeLimit { get; } = columns.Int();

    public string IOSID { get; } = columns.Text();
}
