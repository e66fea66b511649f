namespace VodoRizi.Runtime;

/// <summary>The rows of the Item table: everything that can be a price or a reward.</summary>
public static class ItemIds
{
    public const int Coin = 1;
    public const int Diamond = 2;
    public const int Advert = 100;

    /// <summary>Counted in seconds of the current production, paid at once.</summary>
    public const int TimeTravel = 101;

    public const int TapMultiplier = 102;
    public const int Spin = 103;

    /// <summary>Counted in seconds.</summary>
    public const int DoubleSpeed = 104;

    public const int AdvertRemoval = 106;
}
