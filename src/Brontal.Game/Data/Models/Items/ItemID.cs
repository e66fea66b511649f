namespace VodoRizi.Runtime;

/// <summary>The two items that have to do with adverts.</summary>
public static class ItemID
{
    public const int AdvertID = ItemIds.Advert;
    public const int AdvertItemID = ItemIds.AdvertRemoval;
}
