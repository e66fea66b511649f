using System.Globalization;
using static VodoRizi.Runtime.OffLineModel;

namespace Brontal.Tests;

public sealed class AbsenceTests
{
    [Fact]
    public void ANightAwayPaysFourHoursAtAQuarterOnceEvenIfTheGameIsKilled()
    {
        using var player = Returning(TimeSpan.FromHours(9));
        player.Arrive(game =>
        {
            Assert.Equal(ProcedureDefine.OffLineReward, game.Procedure);
            game.Kill();
        });
        player.Arrive(game =>
        {
            game.SetDiamonds(19);
            Assert.Equal(0, Choose(game, RewardType.Diamond));
            game.SetDiamonds(45);
            Assert.Equal(3 * 40 * 14_400 / 4, Choose(game, RewardType.Diamond));
            Assert.Equal((0, 0), (Choose(game, RewardType.Diamond), Choose(game, RewardType.Default)));
            Assert.Equal(25ul, game.Diamonds);
            game.Step();
            game.Kill();
        });
        player.Arrive(game => Assert.InRange(Choose(game, RewardType.Default), 0, 40));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeSpentPlayingIsNeverPaidAsAnAbsence(bool killed)
    {
        using var player = new Player();
        player.Play(game => game.RaisePart(Ids.Feet, 3));
        player.Arrive(game =>
        {
            // The greetings pass by themselves, a frame each, when there is nothing to offer.
            game.WaitUntil(() => game.Procedure == ProcedureDefine.HallMain, seconds: 1);
            game.Idle(TimeSpan.FromMinutes(10));
            if (killed)
                game.Kill();
        });
        player.StayAway(TimeSpan.FromSeconds(100));
        player.Arrive(game => Assert.Equal(100, Choose(game, RewardType.Default)));
    }

    // An hour away pays 10 coins a second; the offer is left open while the player plays on, then the game ends.
    [Theory]
    [InlineData(60, true)]
    [InlineData(60, false)]
    [InlineData(4 * 3600, false)]
    public void AnOfferLeftOpenKeepsWhatItOfferedAndTheNextAbsenceAddsOnlyItsOwnSeconds(int secondsPlayed, bool killed)
    {
        using var player = Returning(TimeSpan.FromHours(1));
        player.Arrive(game =>
        {
            Assert.Equal(ProcedureDefine.OffLineReward, game.Procedure);
            game.Idle(TimeSpan.FromSeconds(secondsPlayed));
            if (killed)
                game.Kill();
        });
        player.StayAway(TimeSpan.FromSeconds(100));
        player.Arrive(game => Assert.Equal(3600 + 100, Choose(game, RewardType.Default) / 10));
    }

    // The clock is moved while the game runs, and again before the next start, 100 s later; an offer of an hour may be
    // left open. An absence counts from the latest moment seen, and time played is never part of one.
    [Theory]
    [InlineData(0, -24, 24, 100)]
    [InlineData(0, 24, 0, 100)]
    [InlineData(0, 24, -24, 0)]
    [InlineData(0, 0, -3, 0)]
    [InlineData(3600, 720, -720, 3600)]
    [InlineData(3600, -720, 720, 3600 + 100)]
    public void AMovedClockPaysNoTimeThatDidNotPassAndLosesNoOffer(int offered, int hoursMoved, int hoursMovedAway, int seconds)
    {
        using var player = Returning(TimeSpan.FromSeconds(offered));
        player.Arrive(game =>
        {
            game.SetClock(Clock.Now.AddHours(hoursMoved));
            game.Idle(TimeSpan.FromSeconds(60));
            Assert.Equal(offered, Offered(game).TotalSeconds);
        });
        player.StayAway(TimeSpan.FromHours(hoursMovedAway) + TimeSpan.FromSeconds(100));
        player.Arrive(game => Assert.Equal(seconds, Offered(game).TotalSeconds));
    }

    [Fact]
    public void AVisitWithTheClockBehindMakesTheNextStartPayOnlyTheTimeAway()
    {
        using var player = Returning(TimeSpan.FromHours(-3) + TimeSpan.FromSeconds(100));
        player.Arrive(game =>
        {
            Assert.Equal(TimeSpan.Zero, Offered(game));
            game.Idle(TimeSpan.FromSeconds(20));
        });
        player.StayAway(TimeSpan.FromHours(3) + TimeSpan.FromSeconds(50));
        player.Arrive(game => Assert.Equal(100 + 50, Offered(game).TotalSeconds));
    }

    // A frame counts a third of a second at most. A sleep, or a stop but for that third, is an absence; a stall, in which
    // the process ran and the player could see it, is play, paid at the full rate as it ends, and so is any gap of less
    // than a second. The feet pay 40 coins a second, a quarter of that while away, for four hours at most.
    [Theory]
    [InlineData("sleep", 0.9, 0, 0)]
    [InlineData("sleep", 300, 300 * 10, 0)]
    [InlineData("sleep", 9 * 3600, 4 * 3600 * 10, 0)]
    [InlineData("stop", 300, 299 * 10, 0)]
    [InlineData("stall", 10, 0, 10 * 40)]
    [InlineData("stall", 300, 0, 300 * 40)]
    public void ASleepOrAStopWithTheGameOpenIsAnAbsenceAndAStallIsPlay(string pause, double seconds, int away, int played)
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 39);
            var before = game.Coins;
            var span = TimeSpan.FromSeconds(seconds);
            (pause switch { "sleep" => game.Sleep, "stop" => game.Stop, _ => (Action<TimeSpan>)game.Stall })(span);
            Assert.InRange(game.Coins - before, played, played + 40);
            game.Settle();

            Assert.Equal(away > 0, game.IsOpen(UIInfo.UIWelcomBackWindow));
            var counted = pause == "stop" ? TimeSpan.FromSeconds(Clock.LongestStepSeconds) : TimeSpan.Zero;
            Assert.Equal(away > 0 ? span - counted : TimeSpan.Zero, Offered(game));
            Assert.Equal((away, 0), (Choose(game, RewardType.Default), Choose(game, RewardType.Default)));
        });
        player.StayAway(TimeSpan.FromSeconds(100));
        player.Arrive(game => Assert.Equal(100, Offered(game).TotalSeconds));
    }

    // Summer time begins in London as 01:00 becomes 02:00, and ends as 02:00 becomes 01:00; the visit may run across the
    // change, or the machine may be taken to another zone. An absence is the time that really passed.
    [Theory]
    [InlineData("Europe/London", "Europe/London", "2027-03-28 00:57", 0, 579)]
    [InlineData("Europe/London", "Europe/London", "2027-10-31 00:50", 80, 100)]
    [InlineData("Europe/London", "Europe/London", "2027-10-31 00:55", 0, 7200)]
    [InlineData("Asia/Tokyo", "America/Los_Angeles", "2027-01-04 10:00", 0, 30)]
    [InlineData("America/Los_Angeles", "Asia/Tokyo", "2027-01-04 10:00", 0, 30)]
    public void AnAbsenceIsTheTimeThatPassedWhateverTheClockShows(
        string zone, string zoneAway, string start, int minutesPlayed, int secondsAway)
    {
        var local = DateTime.Parse(start, CultureInfo.InvariantCulture);
        using var player = new Player(new HeadlessOptions { LocalTime = local, Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        player.Play(game => game.Idle(TimeSpan.FromMinutes(minutesPlayed)));
        player.Travel(TimeZoneInfo.FindSystemTimeZoneById(zoneAway));
        player.StayAway(TimeSpan.FromSeconds(secondsAway));
        player.Arrive(game => Assert.Equal(secondsAway, Offered(game).TotalSeconds));
    }

    // The machine sleeps as the logo shows, before there is an offer to add it to, or as the hall loads its robot; the
    // second away before was too short to offer, and counts as claimed.
    [Theory]
    [InlineData("logo")]
    [InlineData("robot")]
    public void AnAbsenceThatArisesAsTheGameStartsIsOfferedInThatVisit(string moment)
    {
        using var player = Returning(TimeSpan.FromSeconds(1));
        player.Launch(game =>
        {
            var isAsleep = false;
            void SleepOnce() => isAsleep = isAsleep || Sleep(game);
            if (moment == "logo")
                App.Post(SleepOnce);
            else
                new EventSubscriptions().On(EventID.LoadHumanMesh, SleepOnce).Subscribe();
            game.WaitForHall();

            Assert.True(isAsleep);
            Assert.True(game.IsOpen(UIInfo.UIWelcomBackWindow));
            Assert.Equal(60, Offered(game).TotalSeconds);
            Assert.Equal(60 * 10, Choose(game, RewardType.Default));
        });
    }

    // A kill can fall between any two frames, so the frame that counts a second as played also moves the stamp.
    [Fact]
    public void AStopWhileTheWelcomeBackIsOpenAddsToWhatItShowsAndPays()
    {
        using var player = Returning(TimeSpan.FromHours(1));
        player.Arrive(game =>
        {
            Assert.True(game.Reads(TextIds.TimeAway, 1, 0, 0));
            game.Stop(TimeSpan.FromSeconds(300));
            game.Wait(seconds: 1);
            Assert.True(game.Reads(TextIds.TimeAway, 1, 4, 59));
            Assert.Equal((3600 + 299) * 10, Choose(game, RewardType.Default));
        });
    }

    [Fact]
    public void TheFrameThatCountsASecondPlayedAlsoMovesTheStamp() => GameDriver.Play(game =>
    {
        var account = game.Model<AccountModel>();
        var played = account.GetOnlineTotalTime();
        game.WaitUntil(() => account.GetOnlineTotalTime() > played);

        Assert.Equal(Clock.UtcNow, game.Model<OffLineModel>().Records.Single().LastSeenTime);
    });

    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2, true)]
    public void AnAbsenceIsOfferedFromTwoSecondsOnAndAShorterOneCountsAsClaimed(double seconds, bool isOffered) =>
        DataRig.Play(game =>
        {
            var offline = game.Model<OffLineModel>();
            offline.RefreshOffLineData(0, 0);
            offline.SetOffLineTime(Clock.UtcNow.AddSeconds(-seconds));

            game.Control<OffLineControl>().Enter();

            Assert.Equal(isOffered ? seconds : 0, offline.GetOffLineSpan().TotalSeconds);
        });

    [Fact]
    public void LeavingAsksTheHostForThreeRemindersAndReturningWithdrawsThem() => GameDriver.Play(game =>
    {
        game.SetClock(Clock.Now.Date.AddHours(11));
        var left = Clock.Now;
        App.Pause(true);
        App.Pause(false);

        var lines = File.ReadAllLines(Path.Combine(App.DataFolder, "journal.jsonl"));
        var full = left.AddSeconds(game.Model<OffLineModel>().GetMax_OffLineTime());
        Assert.Equal(
            [$"0 {full:HH:mm:ss} False", "1 08:00:05 True", "2 18:00:05 True", "notificationsCleared"],
            lines[^4..].Select(line => new PlatformReply(line)).Select(entry => entry["kind"] == "notification"
                ? $"{entry["type"]} {left.AddMilliseconds(entry["delayMs"].ToInt32()):HH:mm:ss} {entry["repeats"]}"
                : entry["kind"]));
    });

    [Theory]
    [InlineData("10:00", 2, "1.08:00:05", "18:00:05")]
    [InlineData("23:00", 2, "1.08:00:05", "1.18:00:05")]
    [InlineData("19:00", 1, "1.08:00:05", "1.18:00:05")]
    [InlineData("01:00", 2, "08:00:05", "18:00:05")]
    public void RemindersComeMorningAndEveningOnceTheStoreIsFull(string leftAt, int hoursToFull, string morning, string evening)
    {
        var day = new DateTime(2027, 1, 4);
        var now = day + TimeSpan.Parse(leftAt);
        Assert.Equal(
            (day + TimeSpan.Parse(morning), day + TimeSpan.Parse(evening)),
            OffLineReminders.DailyMoments(now, now.AddHours(hoursToFull)));
    }

    // A player whose feet pay 40 coins a second, back after that long away.
    private static Player Returning(TimeSpan away)
    {
        var player = new Player();
        player.Play(game => game.RaisePart(Ids.Feet, 39));
        player.StayAway(away);
        return player;
    }

    private static bool Sleep(GameDriver game)
    {
        game.Time.Sleep(TimeSpan.FromMinutes(1));
        return true;
    }

    private static TimeSpan Offered(GameDriver game) => game.Model<OffLineModel>().GetOffLineSpan();

    private static double Choose(GameDriver game, RewardType choice)
    {
        var before = game.Coins;
        GameEntry.Event.FireNow(game, UIEvent.ClickRewardOffLine, choice);
        return game.Coins - before;
    }
}
