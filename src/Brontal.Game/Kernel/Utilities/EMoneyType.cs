namespace VodoRizi.Runtime;

/// <summary>How a price is paid.</summary>
public enum EMoneyType
{
    None = 0,
    Coin = 1,
    Diamond = 2,

    /// <summary>By watching an advert.</summary>
    Video = 3,

    /// <summary>With real money.</summary>
    RMB = 4,
}
