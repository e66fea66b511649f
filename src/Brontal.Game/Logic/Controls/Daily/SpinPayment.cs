namespace VodoRizi.Runtime;

/// <summary>The ways to pay for a turn of the prize wheel; a request carries one as a plain number.</summary>
public enum SpinPayment
{
    Diamond = 2,
    Advert = 3,
    Free = ItemIds.Spin,
}
