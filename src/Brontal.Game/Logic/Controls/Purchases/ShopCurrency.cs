namespace VodoRizi.Runtime;

/// <summary>How a row of the shop is paid.</summary>
public enum ShopCurrency
{
    Money = 1,
    Diamond = 2,
    Advert = 3,
}
