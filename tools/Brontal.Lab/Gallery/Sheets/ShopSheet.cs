/*
 * Shop visits the sections of the shop, then buys two offers and opens it again to show them as
 * sold. Gifts unlocks two limited gifts in turn, and unlocking alone brings up their window.
 */
namespace Brontal.Lab;

/// <summary>The shop from end to end, with sold and restorable offers, and the limited gifts.</summary>
internal sealed class ShopSheet : ISheet
{
    private const int Bundle = 10002;

    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIShopWindow, Shop),
        .. WindowShoot.Series(UIInfo.UIGiftShowWindow, Gifts),
    ];

    private static void Shop(GameDriver game, WindowShoot.Snap snap)
    {
        game.Tap("StoreBtn");
        snap();
        game.Reach($"Offer_{ShopIds.AdvertRemoval}");
        snap("diamonds");
        ScrollTo(UIShopWindow.EShopType.TimeTravel);
        snap("time");
        ScrollTo(UIShopWindow.EShopType.Spin);
        snap("coins");

        game.ClosePopups();
        game.Model<ShopModel>().Buy(1, ShopIds.EarlyGift, out _);
        // With any other SDK the purchase history stays as it is, and the last picture lacks this
        // earlier purchase.
        if (PlatformManager.GetInstance().GetSDK() is StoreSDK store)
            store.purchaseHistoryDict["earlier"] = $"{ShopIds.LargeTapMultiplier}";
        game.Model<ShopModel>().Buy(2, Bundle, out _);
        game.Tap("StoreBtn");
        snap("restore");

        void ScrollTo(UIShopWindow.EShopType section) => game.Send(UIEvent.ScrollShop, UIShopWindow.GetParam(section));
    }

    private static void Gifts(GameDriver game, WindowShoot.Snap snap)
    {
        var gifts = game.Model<GiftModel>();
        // If the gift is missing, nothing is unlocked, and snap then notes that the window is not
        // open, which fails the shoot.
        gifts.Get(ShopIds.EarlyGift)?.Unlock();
        snap();

        gifts.Get(ShopIds.EarlyGift)?.Reset();
        game.BuildRobot(1, level: 60, parts: 8);
        game.ClosePopups();
        gifts.Get(ShopIds.RemoteGift1)?.Unlock();
        snap("time", after: 2);
    }
}
