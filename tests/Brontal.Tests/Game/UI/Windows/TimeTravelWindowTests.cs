/*
 * Drives the game through a test driver and checks that a time skip pays the coins its windows
 * name, whether it comes from the tutorial, its own window, the shop or a fired event. The speed
 * is read before the skip, and both the text and the growth of the purse are then held against
 * speed times seconds. That growth is checked as a range starting at the promised amount, because
 * the robots go on earning while the windows settle.
 */
namespace Brontal.Tests;

public sealed class TimeTravelWindowTests
{
    [Fact]
    public void TheFreeTimeSkipPaysWhatItPromisesOnceAndLeavesItsButtonToTheShop()
    {
        using var player = new Player();
        var coins = player.Arrive(game =>
        {
            var seconds = GameEntry.Table.Define.GetInt(DefineRow.GuideTimeTravelSeconds);
            game.PlayTutorial(until: () => game.IsOpen(UIInfo.UITimeTravelWindow));
            game.WaitUntil(() => game.IsHandShown);
            Assert.True(game.Reads(TextIds.TimeTravelDescription, seconds));

            var (before, worth) = (game.Coins, (double)game.Speed * seconds);
            game.FollowHand();
            game.Settle();
            Assert.Equal($"+{Utility.Common.FormatNumber(worth)}", game.Text("UITimeTravelGetWindow/CountText"));
            Assert.InRange(game.Coins - before, worth, worth * 1.1);

            game.Tap("UITimeTravelGetWindow/OkBtn");
            Assert.True(game.IsOpen(UIInfo.UIRewardWindow));
            // Ending the run with the reward window still open leaves the next arrival to show
            // whether the skip was already saved by then.
            game.Kill();
            return before + worth;
        });

        player.Arrive(game =>
        {
            // The floor shows that the payment outlived the kill. A second payment would break the
            // 10% ceiling, provided the skip is worth more than a ninth of what the purse held
            // before it.
            Assert.InRange(game.Coins, coins, coins * 1.1);
            game.TakeGreetings();
            game.Tap("EngineBtn");
            Assert.Equal((false, true), (game.IsOpen(UIInfo.UITimeTravelWindow), game.IsOpen(UIInfo.UIShopWindow)));
        });
    }

    [Fact]
    public void DuringABoostTheTimeSkipSaysItPaysTheRateWithoutIt() => GameDriver.Play(game =>
    {
        var seconds = (ulong)GameEntry.Table.Define.GetInt(DefineRow.GuideTimeTravelSeconds);
        game.RaisePart(Ids.Feet, 20);
        game.Give(ItemIds.DoubleSpeed, 600);
        game.ClosePopups();
        GameEntry.UI.OpenWindow(UIInfo.UITimeTravelWindow);
        game.Settle();

        var worth = game.Speed * seconds;
        Assert.Equal(
            $"Worth {Utility.Common.FormatNumber((double)worth)} coins, at {game.Speed} a second without the boost.",
            game.Text("UITimeTravelWindow/WorthText"));
        var before = game.Coins;
        game.Tap("UITimeTravelWindow/FreeBtn");
        game.Settle();
        // Two seconds of doubled production are allowed on top. A skip paid at the boosted rate
        // would bring about twice the worth and miss this range.
        Assert.InRange(game.Coins - before, worth, worth + (game.Speed * 2 * 2));
    });

    [Theory]
    [InlineData(false, "at {0} a second.")]
    [InlineData(true, "at {0} a second without the boost.")]
    public void EveryTimeSkipSaysTheRateThatItPaysWhichNoBoostDoubles(bool boosted, string rate) => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 20);
        if (boosted)
            game.Give(ItemIds.DoubleSpeed, 7200);
        game.ClosePopups();
        // The rate sentence keeps its full stop for the texts that end with it; the wheel's label
        // has none, so it is trimmed there.
        var (speed, atRate) = (game.Speed, string.Format(rate, game.Speed));
        static string Coins(ulong coins) => Utility.Common.FormatNumber((double)coins);

        // Each of the shop's time skips, for diamonds, coins' worth or an advert, says what it would pay.
        game.Tap("EngineBtn");
        game.Settle();
        foreach (var (offer, seconds) in new[] { ("10009/DescText", 600ul), ("10010/DesText", 3600ul), ("10014/DesText", 600ul) })
            Assert.Equal($"Worth {Coins(speed * seconds)} coins, {atRate}", game.Text($"Offer_{offer}"));

        game.SetDiamonds(40);
        var before = game.Coins;
        game.Tap("Offer_10010/BtnBtn");
        game.Tap("UIDialogOkAndCancelWindow/RightBtn");
        game.Settle();
        Assert.Equal(
            ($"+{Coins(speed * 3600)}", $"You skipped ahead by 1 h, {atRate}"),
            (game.Text("UITimeTravelGetWindow/CountText"), game.Text("UITimeTravelGetWindow/DesText")));
        Assert.InRange(game.Coins - before, speed * 3600, (speed * 3600) + (speed * 2 * 2));
        game.ClosePopups();

        // The tasks and the wheel say what their prizes of time pay; those are paid alike, and say so.
        game.Tap("DayTaskBtn");
        Assert.True(game.Reads(
            boosted ? TextIds.SkipWorthInShortDuringBoost : TextIds.SkipWorthInShort, Coins(speed * 600), $"{speed}"));
        game.ClosePopups();
        game.Tap("SpinBtn");
        Assert.Equal($"Instant production, {atRate.TrimEnd('.')}", game.Text("UISpinWindow/SkipRateText"));
        game.ClosePopups();
        // Firing the event with the wheel's source pays 600 seconds without a spin, whose prize
        // could not be chosen here. The text then reads 10 min.
        GameEntry.Event.Fire(this, EventID.AddItem, new ItemInfo().Init(ItemIds.TimeTravel, 600), EItemSource.Spin);
        game.Settle();
        Assert.Equal($"You skipped ahead by 10 min, {atRate}", game.Text("UITimeTravelGetWindow/DesText"));
    });
}
