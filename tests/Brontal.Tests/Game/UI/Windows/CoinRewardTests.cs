namespace Brontal.Tests;

/// <summary>
/// Rewards of coins, which the shipped tables do not give: each test writes the row that gives them, and follows the
/// coins from the window that announces them into the balance and the counter.
/// </summary>
public sealed class CoinRewardTests
{
    private const ulong Coins = 5000;
    private const int BoxOfCoins = 4;
    private const string Take = "UIGetItemWindow/OkBtn";

    [Fact]
    public void ATaskThatPaysCoinsAnnouncesThemAndFliesThemIn() => LaunchWith(
        () => Only(GameEntry.Table.Task).With($"{Ids.OnePartTask}|660003|2|1|1_{Coins}"),
        game =>
        {
            game.RaisePart(Ids.Feet, 200);
            game.Tap("DayTaskBtn");
            var before = game.Coins;
            var flights = FlightsOfCoins();
            game.Tap("Task_00/GetBtn");
            game.Settle();
            Assert.Equal(
                ("×5K", "You received 5K coins."),
                (game.Text("UIGetItemWindow/CountText"), game.Text("UIGetItemWindow/DesText")));
            Assert.Equal(DayTaskData.Status.Rewarded, game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status);

            TakeAndSeeThemFlyIn(game, flights, before);
        });

    [Fact]
    public void ABoxOfCoinsPaysThemAndFliesThemFromItsPrize() => LaunchWith(
        () => Only(GameEntry.Table.Package).With($"{BoxOfCoins}|1*{Coins}|10|670002|670012"),
        game =>
        {
            GameEntry.UI.OpenWindow(UIInfo.UIBoxWindow, GameEntry.Table.Package[BoxOfCoins]);
            game.Settle();
            var before = game.Coins;
            game.Tap("OpenBtn");
            game.Settle();
            game.WatchAdvert();
            var flights = FlightsOfCoins();
            game.Tap("UIBoxWindow/CloseBtn");
            game.Settle();
            Assert.Equal([(int)Coins], flights);
            Assert.False(game.IsOpen(UIInfo.UITimeTravelGetWindow) || game.IsOpen(UIInfo.UIGetItemWindow));
            AssertPaid(game, before);
        });

    [Fact]
    public void TheShopSellsAGiftOfCoinsAsCoins() => LaunchWith(
        () => InPlaceOfItsRow(GameEntry.Table.Shop, GiftOfCoins),
        game =>
        {
            game.Tap("StoreBtn");
            game.Settle();
            var offer = $"Offer_{ShopIds.EarlyGift}";
            Assert.Equal(
                ("X5K", GameEntry.Table.Language.GetString(TextIds.ShopGiftCoinsDescription)),
                (game.Text($"{offer}/NumText"), game.Text($"{offer}/DescText")));

            var before = game.Coins;
            game.Tap($"{offer}/BtnBtn");
            game.AnswerStore(buy: true);
            game.Settle();
            var flights = FlightsOfCoins();
            TakeAndSeeThemFlyIn(game, flights, before);
        });

    [Fact]
    public void AGiftOfCoinsShowsItsCoinsAndPaysThem() => LaunchWith(
        () => InPlaceOfItsRow(GameEntry.Table.Shop, GiftOfCoins),
        game =>
        {
            game.Model<GiftModel>().Get(ShopIds.EarlyGift)!.Unlock();
            game.Settle();
            game.Wait(seconds: 0.5);
            Assert.Equal(
                (true, false, "x5K", ""),
                (game.IsShown("UIGiftShowWindow/CoinImage"), game.IsShown("UIGiftShowWindow/TimeImage"),
                    game.Text("UIGiftShowWindow/CoinText"), game.Find("UIGiftShowWindow/DescText").Get<Label>()!.Text));

            var before = game.Coins;
            game.Tap("UIGiftShowWindow/BuyBtn");
            game.AnswerStore(buy: true);
            game.Settle();
            game.Tap(Take);
            game.Settle();
            Assert.False(game.IsOpen(UIInfo.UIGiftShowWindow));
            AssertPaid(game, before);
        });

    /// <summary>The early gift, with coins in place of its time skip.</summary>
    private static string GiftOfCoins =>
        $"{ShopIds.EarlyGift}|6|20|1|0.99|1*{Coins}|Common.Coins3|-1|0|0|1_1_1_9|7200|com.example.brontal.{ShopIds.EarlyGift}";

    /// <summary>Starts a game whose tables have the rows of the test, once they are read and before anything uses them.</summary>
    private static void LaunchWith(Action rows, Action<GameDriver> visit)
    {
        using var player = new Player();
        player.Launch(game =>
        {
            game.WaitUntil(() => GameEntry.Table.Shop.Rows.Any());
            rows();
            game.WaitForHall();
            game.SkipTutorial();
            game.ClosePopups();
            visit(game);
        });
    }

    /// <summary>The table emptied, for the rows that the test writes.</summary>
    private static TableLoader<TRow> Only<TRow>(TableLoader<TRow> table) where TRow : TableData
    {
        table.Clear();
        return table;
    }

    /// <summary>The shipped table, with the test's row in place of the one of the same id.</summary>
    private static void InPlaceOfItsRow<TRow>(TableLoader<TRow> table, string row) where TRow : TableData
    {
        var id = row.Split('|')[0];
        var kept = TableFixture.ShippedText(table.GetTableName())
            .Split('\n')
            .Where(line => line.Split('\t') is not [_, var cell, ..] || cell != id);
        Only(table).LoadText(string.Join('\n', kept), (_, error) => throw error);
        table.With(row);
    }

    private static List<int> FlightsOfCoins()
    {
        List<int> counts = [];
        new EventSubscriptions().On<int, Vector3>(UIEvent.FlyCoinAnimation, (count, _) => counts.Add(count)).Subscribe();
        return counts;
    }

    private static void TakeAndSeeThemFlyIn(GameDriver game, List<int> flights, double before)
    {
        game.Tap(Take);
        game.Settle();
        Assert.Equal([(int)Coins], flights);
        AssertPaid(game, before);
    }

    /// <summary>The coins arrived, with no more than a few seconds of production beside them.</summary>
    private static void AssertPaid(GameDriver game, double before) =>
        Assert.InRange(game.Coins - before, Coins, Coins + (game.Speed * 5));
}
