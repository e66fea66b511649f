/*
 * Covers the two daily windows, the sign-in and the task list, across midnights, restarts and
 * boosts. Tests that need a restart keep one player and open several sessions on it, so what a
 * later session reads has come through the save. Time is moved by staying away, by waiting through
 * frames or by advancing the clock, depending on whether the game should be running when the day
 * turns. Rows turns the task list into short strings that the assertions compare.
 */
namespace Brontal.Tests;

public sealed class DailyWindowTests
{
    [Fact]
    public void TheSignInMarksTodayAndPaysItOnce()
    {
        using var player = new Player();
        player.Play(game => game.SetDiamonds(0));
        player.StayAway(TimeSpan.FromDays(1));
        player.Arrive(game =>
        {
            game.SkipTutorial();
            game.ClosePopups();
            // The offline reward has to be answered first; the wait for the sign-in window comes
            // after it.
            game.Send(UIEvent.ClickRewardOffLine, OffLineModel.RewardType.Default);
            game.WaitUntil(() => game.IsShown("UIEveryDayWindow"));
            // The search within one day must find the same objects as the search over all of them,
            // which proves that no other day carries the mark.
            Assert.Equal(game.FindAll("Day_2/Canreward"), game.FindAll("Canreward"));
            Assert.Equal(game.FindAll("Day_1/Past"), game.FindAll("Past"));
            Assert.Equal("30 min", game.Text("Day_4/RewardText"));

            game.Tap("UIEveryDayWindow/OkBtn");
            game.Tap("UIGetItemWindow/OkBtn");
            game.Kill();
        });

        // A second arrival on the same day must neither open the window nor add to the five spins.
        player.Arrive(game =>
            Assert.Equal((5, false), (game.Model<SpinModel>().GetSpinCount(), game.IsOpen(UIInfo.UIEveryDayWindow))));
    }

    // Opened before midnight and answered after it, the window pays the day that it showed, and then offers the new one.
    [Fact]
    public void ASignInShownBeforeMidnightAndTakenAfterItPaysTheDayItShowed()
    {
        using var player = new Player(new HeadlessOptions { LocalTime = new DateTime(2027, 3, 1, 23, 58, 0) });
        player.Arrive(game =>
        {
            game.SkipTutorial();
            game.WaitUntil(() => game.IsShown("UIEveryDayWindow"));
            game.SetDiamonds(0);
            var spins = game.Model<SpinModel>().GetSpinCount();
            // From 23:58 a wait of 150 seconds ends about half a minute past midnight, with the
            // window still open.
            game.Wait(150, frameSeconds: 1);

            game.Tap("UIEveryDayWindow/OkBtn");
            Assert.Equal((10ul, "×10"), (game.Diamonds, game.Text("UIGetItemWindow/CountText")));
            game.Tap("UIGetItemWindow/OkBtn");
            game.WaitUntil(() => game.IsShown("UIEveryDayWindow"));
            // The second day pays two spins and no diamonds, so the balance stays at the ten of
            // the first day.
            game.Tap("UIEveryDayWindow/OkBtn");
            Assert.Equal((10ul, spins + 2), (game.Diamonds, game.Model<SpinModel>().GetSpinCount()));
        });
    }

    [Fact]
    public void ASignInDayThatIsMissingFromTheCycleStillLetsThePlayerIntoTheHall()
    {
        using var player = new Player();
        player.Launch(game =>
        {
            // A ninth day makes a cycle of eight, whose last day has no row.
            game.WaitUntil(() => GameEntry.Table.Reward.Rows.Any());
            // The row goes in once the table has been read, since the wait above ends only when it
            // has rows, and before the hall is reached.
            GameEntry.Table.Reward.With("9|2*10");
            game.WaitForHall();
            game.SkipTutorial();
            game.WaitUntil(() => game.IsShown("UIEveryDayWindow"));
            game.ClosePopups();
            // Seven logins, each a day after the last, take the sign-in from its first day to the
            // eighth, the one without a row.
            for (var day = 1; day < 8; day++)
            {
                game.Time.Advance(TimeSpan.FromDays(1));
                game.Model<EveryDayRewardModel>().Login();
            }

            game.ClosePopups();
            GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
            game.Tap("UIEveryDayWindow/OkBtn");
            Assert.Equal((ProcedureDefine.HallMain, 20ul), (game.Procedure, game.Diamonds));
        });
    }

    [Fact]
    public void ATaskIsDoneAndCollectedInItsPlaceAndSinksToTheEndAtTheNextOpening()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(0);
            game.RaisePart(Ids.Feet, 200);
            game.ClosePopups();
            game.Tap("DayTaskBtn");
            game.Tap("Task_01/GotoBtn");
            game.WatchAdvert();
            // The one advert completes the second task and also counts as one of five in the
            // third, whose slider therefore stands at 1/5 = 0.2.
            Assert.Equal(["1/1 GetBtn", "1/1 GetBtn", "1/5 GotoBtn", "1/3 UnComplicatedBtn"], Rows(game).Take(4));
            Assert.Equal(0.2f, game.Find("Task_02/Progress").Get<Slider>()!.Value, precision: 3);

            game.Tap("Task_01/GetBtn");
            game.Tap("UIGetItemWindow/OkBtn");
            // The collected task keeps its second place while the window is open; only the next
            // session finds it last.
            Assert.Equal(["1/1 GetBtn", "1/1 Done"], Rows(game).Take(2));
        });

        player.Play(game =>
        {
            game.Tap("DayTaskBtn");
            game.Settle();
            Assert.Equal((5ul, "Max out a part", "1/1 Done"), (game.Diamonds, game.Text("Task_00/NameText"), Rows(game).Last()));

            // Midnight passes with the window open, so the row has to reset without being opened
            // again.
            game.PassMidnight();
            Assert.Equal("0/1 GotoBtn", Rows(game).Last());
        });
    }

    // Each time skip of the two windows says what it pays, and rewords itself as a boost starts and runs out.
    [Theory]
    [InlineData("sign-in", "UIEveryDayWindow/Day_4/WorthText", 1800)]
    [InlineData("tasks", "UIDayTaskWindow/Task_01/WorthText", 600)]
    public void ATimeSkipSaysWhatItPaysAndFollowsABoostWhileTheWindowIsOpen(string window, string worth, int seconds) =>
        GameDriver.Play(game =>
        {
            game.RaisePart(Ids.Feet, 20);
            if (window == "sign-in")
                GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
            else
                game.Tap("DayTaskBtn");
            game.Settle();
            // Builds the expected text from the speed at the moment of the call, so the same
            // helper serves before, during and after the boost. At a speed of 20, a skip of 600
            // seconds is worth 12000 coins before formatting.
            string Says(int textId) => GameEntry.Table.Language.GetString(
                textId, Utility.Common.FormatNumber((double)game.Speed * seconds), $"{game.Speed}");

            Assert.Equal(Says(TextIds.SkipWorthInShort), game.Text(worth));
            game.Give(ItemIds.DoubleSpeed, 60);
            Assert.Equal(Says(TextIds.SkipWorthInShortDuringBoost), game.Text(worth));
            // Two seconds more than the boost lasts, so that it has certainly run out.
            game.Idle(TimeSpan.FromSeconds(62));
            Assert.Equal(Says(TextIds.SkipWorthInShort), game.Text(worth));
        });

    /// <summary>
    /// Gives each row as its progress and the name of its visible button, such as "1/5 GotoBtn".
    /// Single throws unless exactly one button of the row is active. The query is lazy, so every
    /// call reads the screen as it is then.
    /// </summary>
    private static IEnumerable<string> Rows(GameDriver game) =>
        from row in Enumerable.Range(0, 6)
        let shown = game.Find($"Task_0{row}/Buttons").Children.Single(each => each.Active)
        select $"{game.Text($"Task_0{row}/ProgressText")} {shown.Name}";
}
