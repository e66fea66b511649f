/*
 * Buys from the desktop store through the real shop and checks that each order pays once, whatever
 * happens to the replies. Order opens the payment sheet, Buy also confirms it, and AssertOver
 * compares the diamonds with the charges in the ledger file and checks that no sheet or loading
 * window is left. Where replies must be late, wrong or lost, a Middleman is put in before the
 * purchase. Tests that cross a restart keep one Player, whose folder carries the save and the
 * ledger into the next visit.
 */
namespace Brontal.Tests;

public sealed class StoreScenarios
{
    private const int SmallPack = 10004;
    private const int MediumPack = 10005;
    private const string PaymentFailed = "支付失败！！";

    [Fact]
    public void BuyingPaysOnceAndCancellingPaysNothing() => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        Assert.Equal("$0.99", Assert.IsType<GoogleSDK>(PlatformManager.GetInstance().GetSDK()).skuLists["10004"]);
        foreach (var wayOut in (string[])["CancelBtn", "CloseBtn"])
        {
            Order(game, SmallPack);
            game.Tap($"PaymentSheet/{wayOut}");
            game.Settle();
            game.ExpectError(PaymentFailed);
            AssertOver(game, diamonds: 0, charges: 0);
        }

        // The second click of a double click could land on the sheet that the first one opened.
        // Eight frames after it opens, a tap on the buy button is still ignored; a second later it
        // counts.
        game.Send(UIEvent.ClickBuyInShop, SmallPack, times: 2);
        game.Step(8);
        game.Tap("PaymentSheet/BuyBtn");
        Assert.True(game.IsShown("PaymentSheet"), "The tail of a double click must not buy.");
        game.Wait(seconds: 1);
        Assert.Equal(("100 Diamonds", "$0.99"), (game.Text("PaymentSheet/Product"), game.Text("PaymentSheet/Price")));
        Assert.Contains("No money is charged", game.Text("PaymentSheet/Assurance/Caption"));
        game.Tap("PaymentSheet/BuyBtn");
        AssertOver(game, diamonds: 100, charges: 1);

        // A diamond pack can be bought again, so the second purchase is a new charge and not a
        // repeat of the first.
        Buy(game, SmallPack);
        AssertOver(game, diamonds: 200, charges: 2);
    });

    [Fact]
    public void ASheetTakesClicksWhileTheGameBlocksItsOwn() => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        var gameInput = Assert.IsType<EventSystem>(EventSystem.Current);
        Order(game, SmallPack);

        // With the game's own event system off, the tap can only work if the sheet has its own
        // input.
        gameInput.Enabled = false;
        game.Tap("PaymentSheet/BuyBtn");

        AssertOver(game, diamonds: 100, charges: 1);
    });

    [Fact]
    public void LastingPurchasesAreRestoredAfterTheSaveIsDeleted()
    {
        using var player = new Player();
        player.Play(game =>
        {
            Buy(game, ShopIds.AdvertRemoval);
            Buy(game, MediumPack);
        });
        // Only the save goes. The ledger stays in the folder, and the second visit restores from
        // it.
        foreach (var file in Directory.GetFiles(player.Folder.Path, "save*"))
            File.Delete(file);

        player.Play(game =>
        {
            game.SetDiamonds(0);
            Assert.True(game.Model<ShopModel>().IsCanPlayAdvert());
            game.Send(UIEvent.ClickRestoreInShop);
            Assert.False(game.Model<ShopModel>().IsCanPlayAdvert());
            // Restoring brings back the advert removal but not the diamonds of the medium pack,
            // and it adds no charge to the two already made.
            AssertOver(game, diamonds: 0, charges: 2);
        });
    }

    [Fact]
    public void RepliesThatComeLateTwiceAndOutOfOrderPayEachOrderOnce() => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        var middleman = new Middleman();
        Buy(game, SmallPack);
        PlatformManager.GetInstance().SDKQuerySkuDetails();
        Order(game, ShopIds.AdvertRemoval);
        game.Tap("PaymentSheet/CancelBtn");
        Buy(game, MediumPack);
        game.Idle(TimeSpan.FromMinutes(2));
        // Held now has, in this order, the small pack, the price query, the cancelled advert
        // removal and the medium pack. Two minutes without a reply must not make the game give up:
        // the loading window is still open.
        Assert.Equal((4, 0ul, true), (middleman.Held.Count, game.Diamonds, game.IsOpen(UIInfo.UILoadingWindow)));

        // Reply 3 pays 550 diamonds and its repeat nothing, reply 2 reports the cancelled order,
        // and the first of the two replies 0 pays 100: 650 in all. The price replies come in
        // between and must not disturb the payments.
        foreach (var index in (int[])[3, 1, 3, 2, 0, 0, 1])
        {
            middleman.Held[index].PassOn();
            game.Step();
        }

        game.ExpectError(PaymentFailed);
        Assert.True(game.Model<ShopModel>().IsCanPlayAdvert());
        AssertOver(game, diamonds: 650, charges: 2);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("<html>502</html>")]
    [InlineData("""{"msg_id":"500"}""")]
    [InlineData("""{"errorCode":["0"],"msg_id":{}}""")]
    public void APaymentAnsweredWithGarbageIsClaimedFromTheStore(string? garbage) => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        var middleman = new Middleman();
        Buy(game, SmallPack);
        middleman.Held[^1].Say(garbage);
        game.ExpectError(PaymentFailed);
        // The store has charged, but the game could not read the answer: one charge, no diamonds
        // yet.
        AssertOver(game, diamonds: 0, charges: 1);

        // The store answers on a later frame, so passing replies on does not add to the list while
        // ForEach walks it. However many of them speak of this order, it pays 100 once.
        middleman.Held.ForEach(reply => reply.PassOn());
        AssertOver(game, diamonds: 100, charges: 1);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APaymentCutOffByAKillIsGrantedExactlyOnce(int framesAfterReply)
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(0);
            var middleman = new Middleman();
            Buy(game, SmallPack);
            // Must come before the reply is passed on: whatever the game then asks of the store is
            // lost, as if the kill had come first.
            middleman.DropsRequests = true;
            middleman.Held[^1].PassOn();
            game.Step(framesAfterReply);
            game.Kill();
        });

        player.Arrive(game =>
        {
            AssertOver(game, diamonds: 100, charges: 1);
            // With no frame after the reply, the diamonds are granted on the next visit, which
            // shows the item window. With one frame they were granted before the kill, so no
            // window comes, and they must not be granted again.
            Assert.Equal(framesAfterReply == 0, game.IsOpen(UIInfo.UIGetItemWindow));
            game.TakeGreetings();
            Buy(game, SmallPack);
            AssertOver(game, diamonds: 200, charges: 2);

            // A prestige forgets the purchase records, so by now the store must have been told.
            game.StartOver(EBackupType.Prestige);
            game.WaitForHall();
            // The total counts what the shop has ever paid: 100 for each of the two purchases. A
            // third hundred would mean the first order was granted again after the prestige.
            Assert.Equal(200ul, game.Model<AccountModel>().GetAccountData()!.DiamondFromShopProduceTotal);
        });
    }

    [Fact]
    public void ARefitThatWasPaidForArrivesAfterAKill()
    {
        using var player = new Player();
        player.Play(game =>
        {
            // Creating it is enough to hold back the store's reply, so the game is killed without
            // learning that the refit was paid for.
            _ = new Middleman();
            game.Send(EventID.BuyRefitPart, Ids.MoneyRefit);
            game.AnswerStore(buy: true);
            game.Kill();
        });

        Assert.NotEqual(ERefitStatus.Lock, player.Arrive(game => game.Model<RefitModel>().Get(Ids.MoneyRefit)!.RefitStatus));
    }

    [Fact]
    public void APaymentThatCannotBeRecordedFailsAndSaysWhy() => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        // A directory with the ledger's name keeps the store from writing a file there.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, Brontal.Host.Ledger.FileName));

        Buy(game, SmallPack);

        game.ExpectError(PaymentFailed);
        Assert.Contains("ledger", Assert.Single(game.Shell.Messages));
        AssertOver(game, diamonds: 0, charges: 0);
    });

    /// <summary>
    /// Leaves the sheet open. The half second matters, since a sheet ignores taps that come too
    /// soon after it opens.
    /// </summary>
    private static void Order(GameDriver game, int shopId)
    {
        game.ClosePopups();
        game.Send(UIEvent.ClickBuyInShop, shopId);
        game.Wait(seconds: 0.5);
    }

    private static void Buy(GameDriver game, int shopId)
    {
        Order(game, shopId);
        game.Tap("PaymentSheet/BuyBtn");
        game.Wait(seconds: 0.2);
    }

    /// <summary>
    /// Reads the ledger afresh from its file, so a charge counts only if it was really written
    /// down.
    /// </summary>
    private static void AssertOver(GameDriver game, ulong diamonds, int charges)
    {
        game.Wait(seconds: 0.5);
        var ledger = new Brontal.Host.Ledger(Path.Combine(App.DataFolder, Brontal.Host.Ledger.FileName));
        Assert.Equal((diamonds, charges), (game.Diamonds, ledger.Purchases.Count()));
        Assert.Equal((false, false), (game.IsShown("PaymentSheet"), game.IsOpen(UIInfo.UILoadingWindow)));
    }
}
