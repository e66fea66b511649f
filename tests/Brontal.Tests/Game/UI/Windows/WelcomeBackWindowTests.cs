/*
 * Checks what the window after an absence shows and pays. The reward is the production per second
 * times the time away, cut to a limit, times a share, and the player may take it once, twice or
 * three times over. AwayFor prepares a player by playing, leaving and letting time pass, so that
 * the next arrival opens the window. The last two tests need no absence: one calls the number
 * format directly and the other opens the window by hand.
 */
namespace Brontal.Tests;

public sealed class WelcomeBackWindowTests
{
    /// <summary>Four hours of 40 coins a second, at a quarter.</summary>
    private const double PlainReward = 144_000;

    [Theory]
    [InlineData("OkBtn", 1, 20)]
    [InlineData("CloseBtn", 1, 20)]
    [InlineData("VideoBtn", 2, 20)]
    [InlineData("RightBtn", 3, 0)]
    public void AnAbsencePaysTheOneChoiceThatIsMade(string button, int factor, int diamondsLeft)
    {
        // The absence is far beyond the limit, so the window names the full 26 hours while only
        // four are paid: 40 × 14,400 × 0.25 = 144,000.
        using var player = AwayFor(new TimeSpan(26, 3, 0));
        player.Arrive(game =>
        {
            game.Wait(seconds: 0.3);
            Assert.StartsWith("Your robots worked for 26 h 3 min", game.Text("LeftTimeText"));
            Assert.Equal("The time limit pays 4 h", game.Text("LimitText").TrimEnd());
            Assert.Equal(["144K", "288K", "432K"], new[] { "ResultNumText", "LeftText", "RightText" }.Select(game.Text));

            // An empty purse makes the coins found at the end equal to the reward plus a little
            // production.
            game.SetCoins(0);
            // One diamond short of the price, the triple choice must pay nothing and lead to a
            // dialog. Closing that leaves the window open for the choice that counts.
            game.SetDiamonds(19);
            game.Tap("UIWelcomBackWindow/RightBtn");
            game.Settle();
            game.Tap("UIDialogOkAndCancelWindow/CloseBtn");
            game.Wait(seconds: 0.3);

            game.SetDiamonds(20);
            game.Tap($"UIWelcomBackWindow/{button}");
            game.Settle();
            if (button == "VideoBtn")
                game.WatchAdvert();
            Assert.Equal((false, (ulong)diamondsLeft), (game.IsOpen(UIInfo.UIWelcomBackWindow), game.Diamonds));
            game.Kill();
        });
        // Read in a new run, so the payment must have been saved before the kill. The margin of
        // 14,400 coins covers production since then but is far below another share of 144,000.
        player.Play(game => Assert.InRange(game.Coins - (factor * PlainReward), 0, PlainReward / 10));
    }

    /// <summary>
    /// Two levels of each offline skill, bought on the upgrade tab: an hour more than the four that the tables allow, and
    /// five points more than their quarter of the production. A day away then pays five hours at 30%.
    /// </summary>
    [Fact]
    public void TheOfflineSkillsRaiseTheLimitAndTheShareOfAnAbsence()
    {
        const double TwoLevelsOfEach = 100_000 + 1_000_000 + 1_000_000 + 10_000_000;
        // 40 × 18,000 × 0.3 = 216,000, which the window must show as 216K.
        const double FiveHoursAtThirtyPercent = 40 * 5 * 3600 * 0.3;
        using var player = new Player();
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 39);
            game.SetCoins(TwoLevelsOfEach);
            game.Tap("UpgradeToggle");
            game.Tap("Part_00/UseBtn", times: 2);
            game.Tap("Part_01/UseBtn", times: 2);
            var skills = game.Model<SkillModel>();
            Assert.Equal((2, 2), (skills.GetSkillData(ESkillType.OffLineProduce)!.CurrentLevel,
                skills.GetSkillData(ESkillType.OffLineTime)!.CurrentLevel));
        });
        player.StayAway(new TimeSpan(26, 3, 0));
        player.Arrive(game =>
        {
            game.Wait(seconds: 0.3);
            Assert.Equal("The time limit pays 5 h", game.Text("LimitText").TrimEnd());
            Assert.Equal("216K", game.Text("ResultNumText"));

            game.SetCoins(0);
            game.Tap("UIWelcomBackWindow/OkBtn");
            game.Settle();
            // Two seconds of production, 80 coins, may have been added by the time the purse is
            // read.
            Assert.InRange(game.Coins - FiveHoursAtThirtyPercent, 0, 40 * 2);
        });
    }

    [Fact]
    public void AnAbsenceWithinTheTimeLimitSaysNothingOfIt()
    {
        // Just over an hour stays below the four-hour limit, so nothing is cut; the three odd
        // seconds are dropped from the text.
        using var player = AwayFor(new TimeSpan(1, 2, 3));
        player.Arrive(game =>
        {
            game.Wait(seconds: 0.3);
            Assert.StartsWith("Your robots worked for 1 h 2 min", game.Text("LeftTimeText"));
            Assert.False(game.IsShown("UIWelcomBackWindow/LimitText"));
        });
    }

    /// <summary>
    /// The cases pin down four digits at most, without trailing zeros. They agree with rounding to
    /// three decimals and then cutting: 666,666,666,666 gives 666.667 and so 666.6B, not 666.7B.
    /// Rounding can also carry into the next unit, as 999,999,999,999 reads 1T.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, "1.235M", "2.469M", "3.704M")]
    [InlineData(1_999_800, "2M", "4M", "5.999M")]
    [InlineData(2_000_000, "2M", "4M", "6M")]
    [InlineData(333_333_333_333, "333.3B", "666.6B", "1T")]
    [InlineData(333, "333", "666", "999")]
    [InlineData(1_999, "1.999K", "3.998K", "5.997K")]
    public void EachChoiceReadsInTheGamesNumberFormat(ulong plain, string once, string twice, string thrice) =>
        Assert.Equal(
            [once, twice, thrice],
            new ulong[] { plain, plain * 2, plain * 3 }.Select(UIWelcomBackWindow.GetFormatNum));

    [Fact]
    public void TheAdvertButtonCountsDownWhileNoAdvertIsReady() => GameDriver.Play(game =>
    {
        // The host has no advert while its payment sheet is up.
        game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
        game.Wait(seconds: 0.5);
        // Counted before the window opens, to be compared once the countdown is over: a coroutine
        // left running would keep the number higher.
        var hosts = GameEntry.Coroutine.UsedCount;
        GameEntry.UI.OpenWindow(UIInfo.UIWelcomBackWindow);
        game.Settle();
        // Half a second of offset keeps the checks, one second apart, away from the moments when
        // the digit changes.
        game.Wait(seconds: 0.5);

        var advert = game.Find("UIWelcomBackWindow/VideoBtn").Get<Button>()!;
        foreach (var digit in new[] { "3", "2", "1" })
        {
            Assert.Equal((digit, false), (game.Text("UIWelcomBackWindow/CountdownText"), advert.Interactable));
            game.Wait(seconds: 1);
        }

        Assert.Equal((true, hosts), (advert.Interactable, GameEntry.Coroutine.UsedCount));
    });

    /// <summary>A player of 40 coins a second, who has just been away for that long.</summary>
    private static Player AwayFor(TimeSpan away)
    {
        // The player is handed over undisposed, so the caller must dispose of it. Playing comes
        // before the absence, because the raised part has to be saved for the time away to earn
        // anything.
        var player = new Player();
        player.Play(game => game.RaisePart(Ids.Feet, 39));
        player.StayAway(away);
        return player;
    }
}
