/*
 * Checks the arithmetic of production and boosts: doubling, the limit on bought time, amounts too
 * large for their types, and requests with wrong arguments. The scenarios set exact balances
 * through the driver, send the event a click would send, and compare what the models hold.
 */
namespace Brontal.Tests;

public sealed class ProductionTests
{
    [Fact]
    public void DoubleProductionDoublesTicksAndTapsUntilItRunsOut() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 9);
        game.Give(ItemIds.TapMultiplier, 7);
        game.Step(seconds: 1);
        game.Give(ItemIds.DoubleSpeed, 1);
        game.SetCoins(0);

        // The speed is 10, from the base of 1 and Feet at 9, and a tap gives 7. Doubled, that is
        // 14 for the tap and 20 for the second, 34 together. The boost lasts one second, so the
        // next brings 10 and the last tap 7, making 51.
        game.Send(UIEvent.ClickCoinButton);
        Assert.Equal(14, game.Coins);
        game.Step(seconds: 1);
        Assert.Equal(34, game.Coins);
        game.Step(seconds: 1);
        game.Send(UIEvent.ClickCoinButton);
        Assert.Equal(51, game.Coins);
    });

    [Fact]
    public void ABoostIsSoldWhileAtMostFourRemainButTheTutorialsIsAlwaysGiven() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        var account = game.Model<AccountModel>();
        GameEntry.Control.GetControl<DoubleSpeedControl>().Enter();
        (int, ulong) Buy(int secondsLeft, int shownPrice)
        {
            account.GetAccountData()!.UpdateDoubleTime(secondsLeft);
            GameEntry.Event.FireNow(game, UIEvent.ClickDoubleSpeedDiamond, shownPrice);
            return (account.GetDoubleSpeedTime(), game.Diamonds);
        }

        var period = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        var price = GameEntry.Table.Define.GetUInt64(DefineRow.DoubleSpeedPrice);
        game.SetDiamonds(price);
        // The balance covers one purchase, so the order of the cases matters. One second over four
        // periods is refused, exactly four is accepted and spends everything, and the third case
        // then lacks the diamonds. A shown price of 0 marks the free one, which is granted even at
        // five periods.
        Assert.Equal(((4 * period) + 1, price), Buy((4 * period) + 1, shownPrice: 1));
        Assert.Equal((5 * period, 0ul), Buy(4 * period, shownPrice: 1));
        Assert.Equal((0, 0ul), Buy(0, shownPrice: 1));
        Assert.Equal((6 * period, 0ul), Buy(5 * period, shownPrice: 0));
        game.Step();
        Assert.Equal([LogicError.DoubleSpeedTimeFull, LogicError.DiamondNotEnough], refusals);
    });

    [Fact]
    public void AmountsBeyondTheRangeSaturate() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 3);
        game.Model<SkillModel>().Get(Ids.TapSkill)!.AddLevel(1);
        game.Give(ItemIds.TapMultiplier, 1ul << 63);
        // Cut to 32 bits this amount would be a boost of 5 seconds, so the check below tells
        // clamping from truncation. One second less than the limit is accepted.
        game.Give(ItemIds.DoubleSpeed, (1ul << 32) + 5);
        Assert.Equal(ulong.MaxValue, game.Model<GameModel>().ClickCoinProduce);
        Assert.InRange(game.Model<AccountModel>().GetDoubleSpeedTime(), RecordBounds.LongestBoost - 1, RecordBounds.LongestBoost);

        // Four levels at 2^62 each would wrap round to nothing.
        GameEntry.Table.CultureCost.Clear();
        GameEntry.Table.CultureCost.With($"1|{GameEntry.Table.Culture[Ids.Feet]!.Cost}|0|99|0|0|{1L << 62}");
        Assert.Equal(ulong.MaxValue, PartAttrControl.PriceFor(game.Model<PartsModel>().Get(Ids.Feet)!, step: 4));

        game.Give(ItemIds.TimeTravel, 1ul << 62);
        Assert.Equal(ulong.MaxValue, game.Coins);
    });

    [Fact]
    public void AMalformedRequestIsLoggedOrIgnoredAndChangesNothing() => GameDriver.Play(game =>
    {
        game.Send(EventID.UpdatePartLevel);
        game.Send(EventID.UpgradeSkill, "wrong");
        game.Send(UIEvent.ClickPartButton, 77);
        game.Send(UIEvent.ClickGetDayTaskReward, 1);
        foreach (var silent in new EventKey[] { EventID.AddItem, EventID.Spin, EventID.Recharge, UIEvent.ClickBuyInShop })
            game.Send(silent, "wrong");

        // Four messages for nine requests: the events in the loop with a wrong argument must be
        // ignored without a log line. The text is taken from behind the last colon, which drops
        // the log's prefix.
        Assert.Equal(
            ["UpdatePartLevel 事件参数为空", "UpgradeSkill 事件参数类型错误", "无效的部件Id 77", "事件参数不正确"],
            game.TakeErrors().Select(line => line[(line.LastIndexOf(':') + 1)..].Trim()));
        Assert.Equal(0, game.Model<PartsModel>().GetTotalLevel());
    });
}
