using System.Text.Json.Nodes;

namespace Brontal.Tests;

public sealed class CalendarTests
{
    // A start takes the sign-in at once, so that only a run can find it waiting.
    private const string AtStart = "spins task doublings shop gift";
    private const string All = $"sign-in {AtStart}";
    private const string None = "";

    // The part of robot 1 whose unlocking opens a gift.
    private const int GiftTriggerPart = 1009;

    private static readonly DateTime s_Today = new(2027, 3, 10, 10, 0, 0);

    // Each case is a run of visits, each started on the day given (or where the clock was left) and played through its
    // steps. After each step the test reads the sign-in days counted so far and the daily allowances that are new, and
    // then uses up every allowance, so that the next reading shows only what a new day brought.
    private static readonly Dictionary<string, Visit[]> s_Cases = new()
    {
        ["midnight while the game runs"] =
            [On(0, ("1", AtStart), (Midnight, $"1 2|{All}"), (NextMidnight, $"1 2 3|{All}"))],
        ["a stop of two minutes across midnight"] = [On(0, ("1", AtStart), (StopAcrossMidnight, $"1 2|{All}"))],
        ["a start a day ahead, then the real days"] =
            [
                On(0, ("1", AtStart)), On(1, ("1 2", AtStart)), On(0, ("1 2", None)), On(1, ("1 2 3", AtStart)),
                On(2, ("1 2 3 4", AtStart)),
            ],
        ["a start a month ahead, then the real days"] =
            [On(0, ("1", AtStart)), On(30, ("1 2", AtStart)), On(0, ("1 2", None)), On(1, ("1 2 3", AtStart))],
        ["the clock a day ahead for six seconds in a run, then back"] =
            [On(0, ("1", AtStart), (AheadForSixSeconds, $"1|{None}"), (Midnight, $"1 2|{All}"))],
        ["two days ahead in a run, back to today, then tomorrow at nine"] =
            [On(0, ("1", AtStart), (Ahead(2), $"1|{None}"), (Ahead(-2), $"1|{None}"), (TomorrowAtNine, $"1 2|{All}"))],
        ["a start two days ahead, back to today, then tomorrow at nine"] =
            [On(0, ("1", AtStart)), On(2, ("1 2", AtStart)), On(0, ("1 2", None)), On(1, ("1 2 3", AtStart), hour: 9)],
        ["the clock a day back in a run, then its midnight"] =
            [On(0, ("1", AtStart), (Ahead(-1), $"1|{None}"), (NextMidnight, $"1 2|{All}"))],
        ["the clock two hours back just after midnight"] =
            [On(0, ("1", AtStart), (Midnight, $"1 2|{All}"), (TwoHoursBack, $"1 2|{None}"), (Midnight, $"1 2|{None}"))],
        ["the clock two hours back just after midnight, with the day's allowances still there"] =
            [On(0, ("1", AtStart), (MidnightAndTwoHoursBack, $"1 2|{All}"), (Midnight, $"1 2|{None}"))],

        // What was used up while the clock stood on the day before is today's at the next start as well.
        ["the clock two hours back just after midnight, then a start later that day"] =
            [On(0, ("1", AtStart), (MidnightAndTwoHoursBack, $"1 2|{All}")), On(1, ("1 2", None))],

        // A clock changed as the game loads, before anything has asked for the day, adds to the whole days taken off as a
        // later change does: here the changes come to two hours back, so the day after tomorrow comes at its midnight.
        ["the clock to late evening as the game starts, then a day and an hour back after midnight"] =
            [
                Starting(LateEvening, hour: 1, ("1", AtStart), (Midnight, $"1 2|{All}"), (Ahead(TimeSpan.FromHours(-25)), $"1 2|{None}"),
                    (NextMidnight, $"1 2|{None}"), (NextMidnight, $"1 2|{None}"), (NextMidnight, $"1 2 3|{All}")),
            ],

        // The save is read while the logo shows; a day that begins before play does is that day's at once, even when
        // something asks for the day before the daily features listen.
        ["a sleep across midnight after the save is read, before play begins"] =
            [On(0, ("1", AtStart)), Starting(SleepPastMidnightOnceRead, hour: 23, ("1 2", AtStart))],
    };

    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryDailyFeatureRenewsOnceOnEachRealDayWhateverTheClockDoes(string name)
    {
        using var player = new Player();
        List<string> expected = [], seen = [];
        foreach (var visit in s_Cases[name])
        {
            if (visit.Days is { } days)
                player.Options = player.Options with { LocalTime = s_Today.Date.AddDays(days).AddHours(visit.Hour) };
            player.Launch(game =>
            {
                visit.AsItStarts?.Invoke(game);
                game.WaitForQuietHall();
                foreach (var (step, reading) in visit.Steps)
                {
                    step(game);
                    expected.Add(reading);
                    seen.Add(Read(game));
                    UseUp(game);
                }
            });
        }

        Assert.Equal(expected, seen);
    }

    // As a save edited from outside leaves it: a day that ends at the latest that the load takes, with the day count at its
    // bound.
    [Fact]
    public void ASignInAtTheLatestEndAndCountThatTheLoadTakesPaysOnceADay()
    {
        const string SignInKey = "Brontal.ModuleData.10.0";
        using var player = new Player(new HeadlessOptions { LocalTime = s_Today });
        player.Play(game =>
        {
            var record = Assert.IsType<JsonObject>(JsonNode.Parse(GameEntry.Setting.GetScrambled(SignInKey)));
            record["LoginEndTime"] = "2099-12-31T00:00:00Z";
            record["Days"] = RecordBounds.MostDays;
            GameEntry.Setting.SetScrambled(SignInKey, record.ToJsonString());
            Prefs.Commit();
            game.Kill();
        });

        List<string> seen = [];
        foreach (var day in new[] { 0, 0, 1, 1 })
        {
            player.Options = player.Options with { LocalTime = s_Today.AddDays(day) };
            player.Play(game =>
            {
                var signIns = game.Model<EveryDayRewardModel>().Records.OrderBy(each => each.Id);
                seen.Add(string.Join(' ', signIns.Select(each => $"{each.Days}{(each.Rewarded ? "" : " unpaid")}")));
                Assert.Empty(game.TakeErrors());
            });
        }

        var most = RecordBounds.MostDays;
        Assert.Equal([$"{most}", $"{most}", $"{most} {most}", $"{most} {most}"], seen);
    }

    // Interstitials come at one interval on the day of registration and at another later; a registration on a day that
    // has not come, as a clock set ahead leaves it, makes today that day, and tomorrow the next.
    [Fact]
    public void ARegistrationAheadMakesTodayTheFirstDayOfAdvertsAndTomorrowTheSecond()
    {
        const double FrameSeconds = 30;
        using var player = new Player { HasHost = false };
        List<string> days = [];
        foreach (var day in new[] { 30, 0, 1 })
        {
            player.Options = player.Options with { LocalTime = s_Today.AddDays(day) };
            days.Add(player.Play(game =>
            {
                var first = GameEntry.Table.Define.GetInt(DefineRow.InterstitialSecondsFirstDay);
                var later = GameEntry.Table.Define.GetInt(DefineRow.InterstitialSecondsLaterDays);
                List<double> heard = [];
                new EventSubscriptions().On(EventID.PlayInterstitialAd, () => heard.Add(Clock.RealTime)).Subscribe();
                game.Wait(Math.Max(first, later) * 2.5, FrameSeconds);
                var gap = Math.Round((heard[1] - heard[0]) / FrameSeconds) * FrameSeconds;
                return gap == first ? "first" : gap == later ? "later" : $"{gap} s";
            }));
        }

        Assert.Equal(["first", "first", "later"], days);
    }

    private static Visit On(
        int days, (string SignIns, string Fresh) first, params (Action<GameDriver> Step, string Reading)[] steps) =>
        new(days, s_Today.Hour, [(_ => { }, $"{first.SignIns}|{first.Fresh}"), .. steps]);

    private static Visit On(int days, (string SignIns, string Fresh) first, int hour) =>
        new(days, hour, [(_ => { }, $"{first.SignIns}|{first.Fresh}")]);

    private static Visit Starting(
        Action<GameDriver> asItStarts, int hour, (string SignIns, string Fresh) first,
        params (Action<GameDriver> Step, string Reading)[] steps) =>
        new(0, hour, [(_ => { }, $"{first.SignIns}|{first.Fresh}"), .. steps]) { AsItStarts = asItStarts };

    private static void Midnight(GameDriver game) => game.PassMidnight();

    private static void LateEvening(GameDriver game) => game.SetClock(Clock.Now.Date.AddHours(23));

    private static void NextMidnight(GameDriver game) => game.RunUntil(Clock.Now.Date.AddDays(1).AddSeconds(1));

    private static void SleepPastMidnightOnceRead(GameDriver game)
    {
        game.WaitUntil(() => game.Model<AccountModel>().Count > 0, what: "the save to be read");
        Assert.Equal(ProcedureDefine.Launch, game.Procedure);
        game.Sleep(Clock.Now.Date.AddDays(1).AddMinutes(1) - Clock.Now);
        Assert.Equal(DateOnly.FromDateTime(Clock.Now), DayCalendar.Today);
    }

    private static void StopAcrossMidnight(GameDriver game)
    {
        game.SetClock(Clock.Now.Date.AddDays(1).AddMinutes(-1));
        game.Stop(TimeSpan.FromMinutes(2));
        game.Settle();
    }

    private static void AheadForSixSeconds(GameDriver game)
    {
        game.SetClock(Clock.Now.AddDays(1));
        game.Idle(TimeSpan.FromSeconds(6));
        game.SetClock(Clock.Now.AddDays(-1));
    }

    private static Action<GameDriver> Ahead(int days) => Ahead(TimeSpan.FromDays(days));

    private static Action<GameDriver> Ahead(TimeSpan span) => game => game.SetClock(Clock.Now + span);

    private static void MidnightAndTwoHoursBack(GameDriver game)
    {
        game.PassMidnight();
        TwoHoursBack(game);
    }

    private static void TwoHoursBack(GameDriver game) => game.SetClock(Clock.Now.AddHours(-2));

    private static void TomorrowAtNine(GameDriver game) => game.RunUntil(Clock.Now.Date.AddDays(1).AddHours(9));

    /// <summary>The sign-in days counted so far, and the daily allowances that are there to be used.</summary>
    private static string Read(GameDriver game)
    {
        var signIns = game.Model<EveryDayRewardModel>().Records.OrderBy(day => day.Id).ToList();
        var shop = game.Model<ShopModel>();
        var freeSpins = GameEntry.Table.Define.GetInt(DefineRow.FreeSpinsPerDay);
        var fresh = new (string Name, bool IsFresh)[]
        {
            ("sign-in", !signIns[^1].Rewarded),
            ("spins", game.Model<SpinModel>().Records.Single().CountRefreshEveryDay == freeSpins),
            ("task", game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status == DayTaskData.Status.UnComplete),
            ("doublings", game.Model<DoubleFromADModel>().GetDoubleCount() == DoubleFromADModel.DoublingsPerDay),
            ("shop", shop.HasBuyTimes(ShopIds.FreeDiamonds)),
            ("gift", OpensAGift(game)),
        };
        var days = string.Join(' ', signIns.Select(day => day.Days));
        return $"{days}|{string.Join(' ', fresh.Where(each => each.IsFresh).Select(each => each.Name))}";
    }

    private static void UseUp(GameDriver game)
    {
        if (game.Model<EveryDayRewardModel>().Records.MaxBy(day => day.Id) is { Rewarded: false } day)
            game.Send(UIEvent.ClickRewardEveryDayReward, day.Days);

        var spins = game.Model<SpinModel>();
        if (spins.Records.Single().CountRefreshEveryDay > 0)
        {
            game.Send(EventID.Spin, (int)SpinPayment.Free);
            game.Send(EventID.GetSpinReward);
        }

        var tasks = game.Model<DayTaskModel>();
        tasks.CheckFinish(Ids.OnePartTask);
        game.Send(UIEvent.ClickGetDayTaskReward, tasks.Get(Ids.OnePartTask)!);

        game.Model<DoubleFromADModel>().TryUse(ShopIds.FreeDiamonds);
        while (game.Model<ShopModel>().HasBuyTimes(ShopIds.FreeDiamonds))
            game.Model<ShopModel>().Buy(0, ShopIds.FreeDiamonds, out _);

        // Only a gift on offer can be bought.
        if (OpensAGift(game))
            GameEntry.Event.Fire(game, UIEvent.RefreshBuyLimitGiftTime);
        game.ClosePopups();
    }

    // A gift opens on a trigger unless one was bought today; the gifts are closed again afterwards.
    private static bool OpensAGift(GameDriver game)
    {
        var gifts = game.Model<GiftModel>().GetLimitGifts();
        gifts.ForEach(gift => gift.Reset());
        GameEntry.Event.Fire(game, UIEvent.RefreshPartUnlock, Ids.Foreman, GiftTriggerPart);
        game.ClosePopups();
        var opened = gifts.Exists(gift => gift.GiftStatus == EGiftStatus.Open);
        gifts.ForEach(gift => gift.Reset());
        return opened;
    }

    /// <param name="Days">The day of the start after <see cref="s_Today"/>, or null to start where the clock was left.</param>
    private sealed record Visit(int? Days, int Hour, (Action<GameDriver> Step, string Reading)[] Steps)
    {
        /// <summary>What is done in the first frames, before the hall.</summary>
        public Action<GameDriver>? AsItStarts { get; init; }
    }
}
