/*
 * Checks that purchases, gifts and restores are granted once, whatever the store or the player
 * does. The scenarios with a Player go through a store, either the ordinary one answered by
 * AnswerStore or a MeddledHost whose replies the test writes itself. Two files beside the save
 * serve as witnesses: purchases.jsonl, which holds the store's orders, and journal.jsonl, which
 * holds the reports.
 */
using System.Text.RegularExpressions;

namespace Brontal.Tests;

public sealed class PurchaseTests
{
    [Fact]
    public void APurchaseIsCancelledThenBoughtAndRestoredAfterTheSaveIsLost()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(0);
            game.Send(UIEvent.ClickBuyInShop, Ids.Bundle);
            game.AnswerStore(buy: false);
            game.ExpectError("支付失败！！");
            Assert.Equal((0ul, 0), (game.Diamonds, GameEntry.UI.LoadingCount));

            // Two clicks and one answer: the total of 800 shows that a single order was placed and
            // granted.
            game.Send(UIEvent.ClickBuyInShop, Ids.Bundle, times: 2);
            game.AnswerStore(buy: true);
            Assert.Equal(800ul, game.Model<AccountModel>().GetAccountData()!.DiamondFromShopProduceTotal);
            // The bundle is already owned, so no loading screen appears and no new order begins.
            game.Send(UIEvent.ClickBuyInShop, Ids.Bundle);
            Assert.Equal(0, GameEntry.UI.LoadingCount);

            game.Send(EventID.BuyRefitPart, Ids.MoneyRefit);
            game.AnswerStore(buy: true);
            Assert.Equal((50_001ul, 800ul), (game.Speed, game.Diamonds));
        });

        // Only the save goes. The store's ledger has another name and stays, and it is what the
        // restore below has to draw on.
        foreach (var file in Directory.GetFiles(player.Folder.Path, "save*"))
            File.Delete(file);
        player.Play(game =>
        {
            game.SetDiamonds(0);
            // The second restore must find nothing left to grant, or the balance would be 1600.
            game.Send(UIEvent.ClickRestoreInShop);
            game.Send(UIEvent.ClickRestoreInShop);
            Assert.Equal((800ul, false), (game.Diamonds, game.Model<ShopModel>().IsCanPlayAdvert()));
        });
    }

    [Fact]
    public void AnUnrulyStoreLosesAndDoublesNothingAndIsToldToConsumeOnlyWhatIsSaved()
    {
        using var player = new Player { HasHost = false };
        player.Launch(game =>
        {
            var host = new MeddledHost();
            List<(string, ulong, bool)> consumed = [];
            // Noted at the moment of consumption: the balance shows that the grant came first, and
            // the flag shows whether it had been saved by then. Checked only at the end, a wrong
            // order would go unseen.
            host.Consumed = order => consumed.Add((order, game.Diamonds, Prefs.IsSaved));
            HostBridge.Attach(host);
            game.WaitForHall();
            game.SetDiamonds(0);
            // The fields are placed right behind the order id, so they must bring their own
            // leading comma, or be empty for a reply without a verdict.
            void Answer(int payment, string fields)
            {
                var (order, answer) = host.Payments[payment];
                answer($$"""{"msg_id":"500","cpOrderId":"{{order}}"{{fields}}}""");
                game.Step(2);
            }

            // Late, out of order and twice.
            game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
            game.Send(UIEvent.ClickBuyInShop, Ids.Bundle);
            game.Idle(TimeSpan.FromMinutes(5));
            // Payment 1, the bundle, is answered first and brings 800; payment 0 then brings 100
            // more. The repeated answers may neither grant nor consume again.
            foreach (var payment in new[] { 1, 1, 0, 1, 0 })
                Answer(payment, ""","errorCode":"0" """);
            Assert.Equal([(host.Payments[1].OrderId, 800, true), (host.Payments[0].OrderId, 900, true)], consumed);

            // Without a verdict, and with garbage.
            game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
            Answer(2, "");
            game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
            host.Payments[3].Answer("<html>");
            game.Step(2);
            Assert.Equal(2, game.TakeErrors().Count(error => error.Contains("支付失败！！")));
            // Both bad replies count as failures: they log an error and close the loading screen,
            // but leave the balance and the two consumptions as they were.
            Assert.Equal((900ul, 2, 0), (game.Diamonds, consumed.Count, GameEntry.UI.LoadingCount));
        });
    }

    // The store lists an order again when the game died between the save and the consumption, or after a garbled answer.
    // A save from before the invoices were kept logs the shop's orders among its purchases only.
    [Theory]
    [InlineData(Ids.Bundle, false)]
    [InlineData(Ids.Bundle, true)]
    [InlineData(Ids.MoneyRefit, false)]
    public void AnOrderThatTheStoreListsAgainIsGrantedAndReportedOnce(int product, bool isSavedWithoutInvoices)
    {
        using var player = new Player();
        var (ledger, journal) = (player.Folder["purchases.jsonl"], player.Folder["journal.jsonl"]);
        // Puts the balance, the refit and the number of sales reports into one string, so that a
        // single comparison catches a second grant as well as a second report.
        string Holdings(GameDriver game)
        {
            var sales = Regex.Matches(File.ReadAllText(journal), "\"eventType\":\"(2|14)\"|\"transaction\"").Count;
            return $"{game.Diamonds} diamonds, refit {game.Model<RefitModel>().Get(Ids.MoneyRefit)!.Current}, {sales} reports";
        }

        var bought = player.Play(game =>
        {
            game.SetDiamonds(0);
            if (product == Ids.MoneyRefit)
                game.Send(EventID.BuyRefitPart, product);
            else
                game.Send(UIEvent.ClickBuyInShop, product);
            game.AnswerStore(buy: true);
            if (isSavedWithoutInvoices)
            {
                // The list is copied because Remove changes the records that are being walked
                // through.
                foreach (var invoice in game.Model<InvoiceModel>().Records.ToList())
                    game.Model<InvoiceModel>().Remove(invoice.Id);
            }

            return Holdings(game);
        });

        Assert.EndsWith("3 reports", bought);
        var consumed = File.ReadLines(ledger).Last();
        // The order's last line is added again as not consumed, which is how the ledger looks when
        // the consumption never happened.
        File.AppendAllLines(ledger, [consumed.Replace("\"isConsumed\":true", "\"isConsumed\":false")]);
        player.Play(game => Assert.Equal(bought, Holdings(game)));
        // The order must be consumed again even though it grants nothing, otherwise the store
        // would go on listing it.
        Assert.Equal(consumed, File.ReadLines(ledger).Last());
    }

    [Fact]
    public void DiamondsAndStockAreCheckedAgainWhenTheQuestionIsAnswered() => GameDriver.Play(game =>
    {
        // Both questions are opened before either is answered, so the check made on opening passes
        // twice and only a check on the answer can stop the second purchase.
        void ConfirmTwoQuestions(int rowId, ulong diamonds)
        {
            game.SetDiamonds(diamonds);
            game.Send(UIEvent.ClickBuyInShop, rowId, times: 2);
            foreach (var dialog in GameEntry.UI.GetWindowList(UIInfo.UIDialogOkAndCancelWindow).Cast<UIDialogOkAndCancelWindow>())
                dialog.OnClick(dialog.m_RightBtn.Object);
            game.ClosePopups();
        }

        // 40 diamonds pay for one pack of 5 spins, on top of the day's 3. The second answer fails
        // for lack of diamonds.
        ConfirmTwoQuestions(ShopIds.Spins, diamonds: 40);
        Assert.Equal((0ul, 3 + 5), (game.Diamonds, game.Model<SpinModel>().GetSpinCount()));
        // One purchase costs 120 and leaves 380, which would pay for another, so here it is the
        // stock that refuses the second answer.
        ConfirmTwoQuestions(ShopIds.TapMultiplier, diamonds: 500);
        Assert.Equal((380ul, 5ul), (game.Diamonds, game.Model<GameModel>().ClickCoinProduce));
    });

    [Fact]
    public void GiftsOpenOneAtATimeAndNotOnTheDayOneWasBought() => GameDriver.Play(game =>
    {
        string Statuses() => string.Join(' ', game.Model<GiftModel>().GetLimitGifts().Select(gift => gift.GiftStatus));
        // Unlocking part 1009 on the first robot is the default trigger. The result lists the
        // gifts' states in order, for example "Open Close Close Close".
        string Trigger(int partId = 1009)
        {
            GameEntry.Event.Fire(game, UIEvent.RefreshPartUnlock, Ids.Foreman, partId);
            game.ClosePopups();
            return Statuses();
        }

        // Robot 1100 with part 9 has the digits of the trigger, robot 1 with part 1009.
        GameEntry.Event.FireNow(game, UIEvent.RefreshPartUnlock, 1100, 9);
        game.ExpectError("部件Id: 9 无效");
        Assert.Equal("Close Close Close Close", Trigger(partId: Ids.Shins));
        game.Model<ShopModel>().Buy(1, ShopIds.EarlyGift, out _);
        Assert.Equal("Open Close Close Close", Trigger());
        // The same trigger again must not open the second gift while the first is still open.
        Assert.Equal("Open Close Close Close", Trigger());

        game.Send(UIEvent.ClickBuyInShop, ShopIds.EarlyGift);
        game.AnswerStore(buy: true);
        // The first gift is finished and the trigger comes again, but the purchase was made today,
        // so the second gift stays closed until midnight has passed.
        Assert.Equal("Finish Close Close Close", Trigger());
        game.PassMidnight();
        Assert.Equal("Finish Open Close Close", Trigger());

        // With the whole row finished, the next trigger begins again at the first gift.
        foreach (var gift in game.Model<GiftModel>().Records)
            gift.SetGiftStatus(EGiftStatus.Finish);
        Assert.Equal("Open Close Close Close", Trigger());
    });
}
