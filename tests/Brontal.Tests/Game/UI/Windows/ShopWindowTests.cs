/*
 * Buys, restores and refuses offers in the shop and the gift window, and checks prices, sections
 * and sold-out marks as the player sees them. Open enters through a button of the main window,
 * after which offers are addressed by their id in the object name. A purchase for money is
 * answered through the simulated store, one for diamonds through the confirmation dialog, and an
 * advert by watching it. Some tests write into the store's price list or purchase history, and do
 * so before an opening, because the opening is what reads them.
 */
using static VodoRizi.Runtime.UI.UIShopWindow;

namespace Brontal.Tests;

public sealed class ShopWindowTests
{
    private const string Confirm = "UIDialogOkAndCancelWindow/RightBtn";
    private const string Acknowledge = "UIDialogOkAndCancelWindow/OkBtn";
    private const string Take = "UIGetItemWindow/OkBtn";

    /// <summary>
    /// Looked up at every use and not kept, so a test reaches the store of the platform that is
    /// current.
    /// </summary>
    private static StoreSDK Store => (StoreSDK)PlatformManager.GetInstance().GetSDK()!;

    [Fact]
    public void AdvertsPayDoubleThenSingleThenSellOutUntilMidnightAndWhatTheyBuyStaysBought()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(100);
            Open(game);
            // The old amount is shown beside the new one only while the advert pays double.
            foreach (var amount in new[] { "×8", "×8", "×8", "×4", "×4" })
            {
                Assert.Equal((amount, amount == "×8"), (game.Text("Offer_10001/NumText"), game.IsShown("Offer_10001/OldText")));
                game.Tap("Offer_10001/BtnBtn");
                game.WatchAdvert();
                game.Tap(Take);
            }

            // Three adverts at 8 and two at 4 add 32 to the 100 diamonds, after which the offer is
            // sold out.
            Assert.Equal((132ul, true), (game.Diamonds, IsSoldOut(game, ShopIds.FreeDiamonds)));
            game.Tap("Offer_10013/BtnBtn");
            game.Tap(Confirm);
            game.Settle();
            game.Tap(Take);
            game.Tap("UIShopWindow/CloseBtn");

            // The day turns while the shop is closed, so that no view hears of it.
            game.PassMidnight();
            game.ClosePopups();
            Open(game);
            Assert.Equal(("×8", false), (game.Text("Offer_10001/NumText"), IsSoldOut(game, ShopIds.FreeDiamonds)));
        });

        player.Play(game =>
        {
            Open(game);
            // Midnight renewed the free diamonds, but what was bought with diamonds must stay sold
            // out, with its multiplier of five still in force.
            Assert.True(IsSoldOut(game, ShopIds.TapMultiplier));
            Assert.Equal(5ul, game.Model<ItemModel>().CellProduceMultipleOnClick);
        });
    }

    [Fact]
    public void TheBundleHidesTheAdvertOffersAndIsRestoredAfterTheSaveIsLost()
    {
        using var player = new Player();
        player.Play(game =>
        {
            Open(game);
            // Without an earlier purchase there is nothing to restore, so the button stays hidden.
            Assert.False(game.IsShown("RevertBtn"));
            game.Tap("Offer_10002/BtnBtn");
            game.AnswerStore(buy: true);
            game.Tap(Acknowledge);
            game.Wait(seconds: 0.2);
            Assert.True(IsSoldOut(game, Ids.Bundle));
            Assert.False(game.IsShown("Offer_10001") || game.IsShown("Offer_10009"));
        });

        // Only the save files go. The store's record of the purchase survives, and the restore
        // depends on it.
        foreach (var file in Directory.GetFiles(player.Folder.Path, "save*"))
            File.Delete(file);
        player.Play(game =>
        {
            game.SetDiamonds(0);
            Open(game);
            Assert.True(game.IsShown("Type0VLayout/Offer_10002"));
            game.Tap("RevertBtn");
            game.Tap(Acknowledge);
            // From zero, the 800 diamonds can only come from the restored bundle, and the button
            // goes once there is nothing left to restore.
            Assert.Equal((800ul, true, false), (game.Diamonds, IsSoldOut(game, Ids.Bundle), game.IsShown("RevertBtn")));
        });
    }

    [Fact]
    public void ARestoreThatTheStoreRefusesIsExplainedAndStaysOnOffer() => GameDriver.Play(game =>
    {
        (Store.m_platformChannel, Store.purchaseHistoryDict["bundle"]) = (EPlatformChannel.APPLESTORE, "10002");
        // Channel and purchase are in place before the shop opens, so the restore button is there
        // to be tapped.
        Open(game);
        game.Tap("RevertBtn");
        game.Settle();
        Assert.True(game.Reads(TextIds.RestoreFailed) && game.IsShown("RevertBtn"));
        // Adverts are still allowed, which shows that the refused bundle was not granted all the
        // same.
        Assert.True(game.Model<ShopModel>().IsCanPlayAdvert());
    });

    [Fact]
    public void EveryOpeningShowsTheStoresPricesAndHistoryAndTheGiftThatSuitsProduction() => GameDriver.Play(game =>
    {
        Open(game);
        // The count at the first opening is the baseline: after the history is changed, the shop
        // must list one offer more.
        var offers = OfferCount(game);
        Assert.Equal([ShopIds.EarlyGift], Gifts(game));
        game.ClosePopups();

        (Store.skuLists["10004"], Store.purchaseHistoryDict["late"]) = ("0,89 €", "10018");
        // The jump in production makes the late gift take the place of the early one at the next
        // opening.
        game.BuildRobot(Ids.Foreman, level: 199);
        game.ClosePopups();
        Open(game);
        Assert.Equal(("0,89 €", offers + 1), (game.Text("Offer_10004/EcoText"), OfferCount(game)));
        Assert.Equal([ShopIds.LateGift], Gifts(game));
        // The gift is described by what it is worth now: 28800 seconds, or eight hours, at the
        // current speed.
        Assert.True(game.Reads(TextIds.ShopGiftTimeTravelDescription, Utility.Common.FormatNumber(game.Speed * 28800d), 1));
        game.ClosePopups();

        Device.Platform = DevicePlatform.IPhone;
        Open(game);
        Assert.Equal([10020, 10021, 10022, 10023], Gifts(game));
    });

    [Fact]
    public void EachWayInLeadsToItsSectionAndTooFewDiamondsToTheFreeOnes() => GameDriver.Play(game =>
    {
        foreach (var (button, section) in new[] { ("DiamondBtn", EShopType.Recharge), ("EngineBtn", EShopType.TimeTravel) })
        {
            game.ClosePopups();
            Open(game, button);
            AssertAtTop(game, section);
        }

        // The player cannot afford this offer, so confirming it has to scroll to the free diamonds
        // instead of buying.
        game.Tap("Offer_10012/BtnBtn");
        game.Tap(Confirm);
        AssertAtTop(game, EShopType.ADForDiamond);
    });

    [Fact]
    public void AGiftCountsDownAndClosesWhenItRunsOutOrIsBoughtButNotForAnotherPurchase()
    {
        using var player = new Player();
        player.Play(game =>
        {
            var gift = game.Model<GiftModel>().Get(ShopIds.EarlyGift)!;
            gift.Unlock();
            game.Wait(seconds: 3.5);
            Assert.Matches("01:59:5[78]", game.Text("UIGiftShowWindow/TimeText"));
            // Two hours forward takes the gift past its end, and the open window must close by
            // itself. Opening it again for the expired gift must not leave it on screen either.
            game.SetClock(Clock.Now.AddHours(2));
            Assert.False(game.IsOpen(UIInfo.UIGiftShowWindow));
            GameEntry.UI.OpenWindow(UIInfo.UIGiftShowWindow);
            game.Settle();
            Assert.False(game.IsOpen(UIInfo.UIGiftShowWindow));

            gift.Unlock();
            game.Tap("UIGiftShowWindow/CloseBtn");
            game.Tap("GiftBtn");
            // Another purchase is made while the gift window is open. It has to survive that,
            // because its own buy button is tapped afterwards.
            game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
            game.AnswerStore(buy: true);
            game.Tap(Take);
            game.Tap("UIGiftShowWindow/BuyBtn");
            game.AnswerStore(buy: true);
            game.Tap("UITimeTravelGetWindow/OkBtn");
            Assert.False(game.IsOpen(UIInfo.UIGiftShowWindow) || game.IsShown("GiftBtn"));
        });

        // Two hours of the first coin a second.
        player.Play(game => Assert.Equal((true, false), (game.Coins >= 7200, game.IsShown("GiftBtn"))));
    }

    [Fact]
    public void AGiftThatOpensByItselfInTheMiddleOfAPurchaseTakesNoClickForAMoment() => GameDriver.Play(game =>
    {
        // Seven parts at level 50 and the eighth at 49 leave a single upgrade before the unlock,
        // and the coins are far more than it costs.
        foreach (var part in Enumerable.Range(Ids.Feet, 7))
            game.RaisePart(part, 50);
        var hands = Ids.Feet + 7;
        game.RaisePart(hands, 49);
        game.SetCoins(1e12);
        game.ClosePopups();

        // The fiftieth level unlocks the next part, which opens the gift over the row while the player goes on clicking.
        var upgrade = game.Reach("Part_07/UpgradeBtn");
        // The point was taken while the row was still uncovered, so later taps land on whatever
        // has opened over it.
        game.HurriedTapAt(upgrade);
        game.Wait(seconds: 0.1);
        var level = game.Model<PartsModel>().Get(hands)!.CurrentLevel;
        Assert.True(game.IsShown("UIGiftShowWindow/BuyBtn") && level >= 50);
        // A hand that goes on clicking for longer than the moment has still not looked.
        for (var click = 0; click < 5; click++)
        {
            game.HurriedTapAt(upgrade);
            game.Wait(seconds: 0.12);
        }

        Assert.True(game.IsOpen(UIInfo.UIGiftShowWindow));
        Assert.False(game.IsShown("PaymentSheet"));
        // An unchanged level shows that the clicks did not pass through the window to the upgrade
        // button beneath.
        Assert.Equal(level, game.Model<PartsModel>().Get(hands)!.CurrentLevel);
    });

    private static void Open(GameDriver game, string button = "StoreBtn")
    {
        game.Tap($"UIMainWindow/{button}");
        game.Settle();
        game.Wait(seconds: 0.3);
    }

    /// <summary>
    /// Also asserts that the cover and the button agree: a covered offer must not be clickable and
    /// an uncovered one must be, or the test fails here.
    /// </summary>
    private static bool IsSoldOut(GameDriver game, int id)
    {
        var isCovered = game.IsShown($"Offer_{id}/MaskImage");
        Assert.NotEqual(isCovered, game.Find($"Offer_{id}/BtnBtn").Get<Button>()!.Interactable);
        return isCovered;
    }

    private static int OfferCount(GameDriver game) => game.FindAll("UIShopWindow/BtnBtn").Length;

    /// <summary>
    /// Returns which of four consecutive ids, 10020 to 10023, are on display, in ascending order.
    /// </summary>
    private static int[] Gifts(GameDriver game) =>
        [.. Enumerable.Range(ShopIds.LateGift, 4).Where(id => game.IsShown($"Offer_{id}"))];

    /// <summary>
    /// Compares the upper edges of the section and the visible area in world units, so a section
    /// that is merely somewhere in view does not pass. The section's number is part of its object's
    /// name.
    /// </summary>
    private static void AssertAtTop(GameDriver game, EShopType section) => Assert.Equal(
        game.Find("UIShopWindow/Viewport").Rect.WorldBounds.Max.Y,
        game.Find($"Type{(int)section}VLayout").Rect.WorldBounds.Max.Y,
        tolerance: 1);
}
