namespace VodoRizi.Runtime;

/// <summary>The rows of the Shop table that the game treats in a way of their own.</summary>
public static class ShopIds
{
    /// <summary>Diamonds for an advert; the first few of a day pay double.</summary>
    public const int FreeDiamonds = 10001;

    public const int AdvertRemoval = 10003;

    /// <summary>A time skip for an advert.</summary>
    public const int FreeTimeTravel = 10009;

    public const int TapMultiplier = 10013;
    public const int LargeTapMultiplier = 10018;
    public const int Spins = 10019;

    /// <summary>The gift in the shop once production is above <see cref="DefineRow.GiftProduceThreshold"/>.</summary>
    public const int LateGift = 10020;

    public const int RemoteGift1 = 10021;
    public const int RemoteGift2 = 10022;

    /// <summary>The gift in the shop until then.</summary>
    public const int EarlyGift = 10023;
}
