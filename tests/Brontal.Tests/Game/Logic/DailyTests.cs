/*
 * Checks what renews with the date: the sign-in, the day tasks, the free spins and the doublings,
 * along with the payment of wheel prizes. Scenarios within one run use GameDriver.Play, while
 * those that need a restart keep one Player, whose saved state and clock carry over from run to
 * run. Time passes in several ways that are not interchangeable: waiting in frames, sleeping,
 * setting the clock during a run, and changing the local time between runs.
 */
namespace Brontal.Tests;

public sealed class DailyTests
{
    [Fact]
    public void TheSignInIsOfferedUntilItIsTakenAndPaysOnceADay()
    {
        using var player = new Player();
        player.Arrive(game =>
        {
            Assert.Equal(ProcedureDefine.HallMain, game.Procedure);
            game.SkipTutorial();
            game.Settle();
            Assert.Equal(ProcedureDefine.EveryDayReward, game.Procedure);
        });
        player.Arrive(game =>
        {
            // The window was left untaken in the first run, so this click is the first claim. A
            // new player holds 20 diamonds and day 1 adds 10; the doubled click would give 40 if
            // it paid twice.
            game.Send(UIEvent.ClickRewardEveryDayReward, 1, times: 2);
            Assert.Equal(30ul, game.Diamonds);
            game.Kill();
        });
        // The run before was killed straight after the claim, so 30 here means that the reward had
        // been saved by then, and that the new start does not pay it again.
        player.Play(game => Assert.Equal(30ul, game.Diamonds));
        player.StayAway(TimeSpan.FromDays(3));
        // The 3 free spins of a day do not pile up over three days away; the total would otherwise
        // be well above 5.
        player.Play(game => Assert.Equal(3 + 2, game.Model<SpinModel>().GetSpinCount()));
    }

    // A prestige leaves the sign-in behind: the new run counts from day 1, offers it that same day, and the next at midnight.
    [Fact]
    public void APrestigeStartsTheSignInAgainAtDayOneAndOffersItThatDayAndTheNext()
    {
        using var player = new Player();
        player.Arrive(game =>
        {
            game.SkipTutorial();
            game.TakeGreetings();
            game.Kill();
        });
        player.StayAway(TimeSpan.FromDays(1));
        player.Arrive(game =>
        {
            game.TakeGreetings();
            // Both days are listed and neither is marked unpaid, which is the state that the
            // prestige has to discard.
            Assert.Equal("1 2", SignIns(game));

            game.StartOver(EBackupType.Prestige);
            game.WaitForHall();
            game.Settle();
            Assert.Equal(("1 unpaid", true), (SignIns(game), game.IsOpen(UIInfo.UIEveryDayWindow)));
            game.TakeGreetings();
            game.PassMidnight();
            Assert.Equal(("1 2 unpaid", true), (SignIns(game), game.IsOpen(UIInfo.UIEveryDayWindow)));
        });
    }

    [Fact]
    public void ATaskPaysOnceWhenItIsDoneAndCountsAgainAfterMidnight() => GameDriver.Play(game =>
    {
        var task = game.Model<DayTaskModel>().Get(Ids.OnePartTask)!;
        game.SetDiamonds(0);
        // The task is unfinished, so the claim must leave the balance at the zero set above.
        game.Send(UIEvent.ClickGetDayTaskReward, task);
        Assert.Equal(0ul, game.Diamonds);
        game.RaisePart(Ids.Feet, 200);
        // Two claims go out for one finished task; the reward is 5, so a balance of 10 would mean
        // a double payment.
        game.Send(UIEvent.ClickGetDayTaskReward, task, times: 2);
        Assert.Equal(5ul, game.Diamonds);

        // Ten seconds before midnight the task must still count as rewarded, which shows that
        // moving the clock within the day renews nothing. The idle time below then carries the
        // game over midnight.
        game.SetClock(Clock.Now.Date.AddDays(1).AddSeconds(-10));
        Assert.Equal(DayTaskData.Status.Rewarded, task.status);
        game.Idle(TimeSpan.FromSeconds(10));
        // Feet already stands at 200, so raising it to 200 again would be no progress. Another
        // part has to grow for the task to be finished on the new day.
        game.RaisePart(Ids.Shins, 200);
        game.Send(UIEvent.ClickGetDayTaskReward, task);
        Assert.Equal(10ul, game.Diamonds);
    });

    // The game's own timers stand still while the machine sleeps: on waking past midnight, a click of the first frame
    // already meets the new day, and yesterday's finished task is no longer there to claim.
    [Fact]
    public void AClaimInTheFrameThatWakesPastMidnightMeetsTheNewDaysTasks()
    {
        using var player = new Player(new HeadlessOptions { LocalTime = new DateTime(2027, 3, 1, 23, 58, 0) });
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 200);
            game.SetDiamonds(0);
            var task = game.Model<DayTaskModel>().Get(Ids.OnePartTask)!;
            Assert.Equal(DayTaskData.Status.Complete, task.status);

            // From 23:58 the sleep leads to 00:03 of the next day, and the claim follows with no
            // step in between.
            game.Sleep(TimeSpan.FromMinutes(5));
            game.Send(UIEvent.ClickGetDayTaskReward, task);
            // The task object was fetched before midnight and still shows the new status, so the
            // renewal resets the record in place and does not swap it for another.
            Assert.Equal((0ul, DayTaskData.Status.UnComplete), (game.Diamonds, task.status));
        });
    }

    // A clock put back before the next start must not bring yesterday's finished task back.
    [Fact]
    public void ANewDaysFreshStartOfTheTasksIsSaved()
    {
        var evening = new DateTime(2027, 3, 1, 23, 59, 0);
        using var player = new Player(new HeadlessOptions { LocalTime = evening });
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 200);
            Assert.Equal(DayTaskData.Status.Complete, game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status);
            // 120 frames of one second lead from 23:59:00 to 00:01:00, so the renewal happens
            // inside the run and not at a start.
            game.Wait(120, frameSeconds: 1);
            Assert.Equal(DayTaskData.Status.UnComplete, game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status);
        });
        // The next run starts at 23:59:30 on the old date. A task renewed only in memory would be
        // read back as complete here.
        player.Options = player.Options with { LocalTime = evening.AddSeconds(30) };
        player.Play(game =>
            Assert.Equal(DayTaskData.Status.UnComplete, game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status));
    }

    // Set right after a run a month ahead, the clock counts the day of that run as today, until the next real day.
    [Fact]
    public void AfterARunWithTheClockAheadTheTasksTheWheelAndTheSignInRenewOnTheNextRealDay()
    {
        using var player = new Player();
        player.StayAway(TimeSpan.FromDays(30));
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 200);
            game.Send(UIEvent.ClickGetDayTaskReward, game.Model<DayTaskModel>().Get(Ids.OnePartTask)!);
            game.Model<SpinModel>().SpendCount();
            Assert.True(game.Model<DoubleFromADModel>().TryUse(DoubleFromADModel.tableID));
            // One spin and one doubling are used, so both counts drop from 3 to 2, and the sign-in
            // stands at day 1. The same four values are expected again in the next run to show
            // that nothing was renewed.
            Assert.Equal((DayTaskData.Status.Rewarded, 2, 2, 1), Daily(game));
        });
        player.StayAway(TimeSpan.FromDays(-30));
        player.Play(game => Assert.Equal((DayTaskData.Status.Rewarded, 2, 2, 1), Daily(game)));
        // This morning is one day after the real date but still weeks before the run ahead. A
        // renewal that waited for a date later than the last one seen would leave the values at 2,
        // 2 and 1.
        player.Options = player.Options with { LocalTime = player.Options.LocalTime.Date.AddDays(1).AddHours(9) };
        player.Play(game => Assert.Equal((DayTaskData.Status.UnComplete, 3, 3, 2), Daily(game)));

        // The sign-in day is the highest day on record, whether or not it has been paid.
        static (DayTaskData.Status Task, int FreeSpins, int Doublings, int SignInDay) Daily(GameDriver game) => (
            game.Model<DayTaskModel>().Get(Ids.OnePartTask)!.status,
            game.Model<SpinModel>().Records.Single().CountRefreshEveryDay,
            game.Model<DoubleFromADModel>().GetDoubleCount(),
            game.Model<EveryDayRewardModel>().Records.Max(day => day.Days));
    }

    [Fact]
    public void EachNewDateRefreshesOnceWhateverTheClockDoes()
    {
        var london = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        using var player = new Player(new HeadlessOptions { LocalTime = new DateTime(2027, 10, 30, 23, 59, 0), Zone = london });
        player.Play(game =>
        {
            List<int> days = [];
            new EventSubscriptions().On(EventID.RefreshOnZero, () => days.Add(Clock.Now.Day)).Subscribe();

            // The 31st has 25 hours.
            game.Wait(24.5 * 3600, frameSeconds: 60);
            // The wait started at 23:59 on the 30th. After 24.5 hours, with one hour repeated, the
            // clock reads 23:29 on the 31st; counting 24 hours from the last refresh would already
            // have added a second entry. The next hour crosses into 1 November.
            Assert.Equal([31], days);
            game.Wait(3600, frameSeconds: 60);

            // A clock set days ahead and back brings no day; the day after comes when a day has passed, as after a start.
            game.SetClock(new DateTime(2027, 11, 5, 9, 0, 0));
            game.SetClock(new DateTime(2027, 11, 4, 9, 0, 0));
            game.SetClock(new DateTime(2027, 11, 5, 10, 0, 0));
            game.StartOver(EBackupType.Prestige);
            game.WaitForHall();
            // The run goes up to midnight itself, and the one entry it adds is 6. The listener was
            // subscribed before the prestige and still hears the event after it.
            game.RunUntil(new DateTime(2027, 11, 6));
            Assert.Equal([31, 1, 6], days);
        });
    }

    [Fact]
    public void ASpinNeverReplacesAnUnpaidPrizeWhichIsPaidAtTheNextStart()
    {
        using var player = new Player();
        var prize = player.Play(game =>
        {
            var turns = game.Listen<int>(UIEvent.PlaySpin);
            game.SetDiamonds(10);
            game.Send(EventID.Spin, (int)SpinPayment.Diamond, times: 2);
            game.Send(EventID.Spin, (int)SpinPayment.Free);
            // The 10 diamonds pay for the first spin. The free spin is the telling case: it could
            // be afforded, yet the count stays at 3 because a prize is still waiting.
            Assert.Equal((0ul, 3), (game.Diamonds, game.Model<SpinModel>().GetSpinCount()));
            game.Kill();
            return GameEntry.Table.Turntable.GetReward(Assert.Single(turns.Distinct()))!;
        });
        // The first restart pays the prize that the killed run left behind, and the event sent by
        // hand must not add a second grant. The second restart shows that the payment itself was
        // saved.
        for (var restart = 0; restart < 2; restart++)
        {
            player.Play(game =>
            {
                game.Send(EventID.GetSpinReward);
                var grant = Assert.Single(game.Model<ItemModel>().Records, item => item.Source == EItemSource.Spin);
                Assert.Equal((prize.ItemId, prize.ItemCount), (grant.ItemID, grant.ItemCount));
            });
        }
    }

    [Fact]
    public void TheTopPrizeAsksForARatingOnceFromTheThirdFreeSpinOn() => GameDriver.Play(game =>
    {
        // Three free spins come with the day, so one more makes the four rounds possible.
        game.Give(ItemIds.Spin, 1);
        var asked = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Send(EventID.Spin, (int)SpinPayment.Free);
            // Replaces whatever was drawn with the top prize, so that the result does not depend
            // on chance.
            game.Model<SpinModel>().SetReward(DefaultConfig.StarID);
            game.Send(EventID.GetSpinReward);
            game.ClosePopups();
            game.Send(UIEvent.CloseUIGetItemWindow);
            return game.IsOpen(UIInfo.UIDialogOkAndCancelWindow);
        });
        // The query is lazy, so the four rounds are played here, when ToList runs it. Enumerating
        // it a second time would spin again.
        Assert.Equal([false, false, true, false], asked.ToList());
    });

    /// <summary>
    /// Gives for instance "1 2 unpaid" when day 1 is paid and day 2 is still open.
    /// </summary>
    private static string SignIns(GameDriver game) => string.Join(' ', game.Model<EveryDayRewardModel>().Records
        .OrderBy(day => day.Id).Select(day => $"{day.Days}{(day.Rewarded ? "" : " unpaid")}"));
}
