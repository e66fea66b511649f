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
            game.Kill();
            return before + worth;
        });

        player.Arrive(game =>
        {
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
        Assert.InRange(game.Coins - before, worth, worth + (game.Speed * 2 * 2));
    });
}
