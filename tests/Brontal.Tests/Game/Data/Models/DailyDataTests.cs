/*
 * Checks what changes with the day: tasks, the sign-in reward, and the spins and doublings of the
 * wheel. The tests move the rig's clock by hand, or play several runs over one TempFolder so that
 * a later run loads what an earlier one left. DataRig.Play logs in and steps one frame before it
 * hands over the game, so a run's clock is already slightly past its start time.
 */
namespace Brontal.Tests;

public sealed class DailyDataTests
{
    /// <summary>
    /// The id of a task and not a count; its target is three parts at full level.
    /// </summary>
    private const int ThreeFullParts = 4;

    /// <summary>
    /// The first midnight after the rig's default start, fifteen hours later.
    /// </summary>
    private static DateTime Midnight => DataRig.Morning.Date.AddDays(1);

    [Fact]
    public void ATaskCountsToItsTargetPaysOnceAndStartsAgainAtMidnight() => DataRig.Play(game =>
    {
        var tasks = game.Model<DayTaskModel>();
        var task = Assert.IsType<DayTaskData>(tasks.Get(ThreeFullParts));
        FillParts(2);
        Assert.False(tasks.TryClaim(task.Id));
        FillParts(2);
        // Four events have been fired, but progress stops at the target of 3. The tuple is
        // evaluated from left to right, so the first claim pays and the second is refused.
        Assert.Equal((3, true, false), (task.progress, tasks.TryClaim(task.Id), tasks.TryClaim(task.Id)));

        ResetAt(Midnight.AddSeconds(-1));
        Assert.Equal(DayTaskData.Status.Rewarded, task.status);

        ResetAt(Midnight);
        ResetAt(Midnight.AddHours(1));
        FillParts(1);
        // One event after the resets gives a progress of 1, so nothing of the earlier three is
        // carried over.
        Assert.Equal((1, DayTaskData.Status.UnComplete, 1), (task.progress, task.status, tasks.GetTaskCountCanReward()));

        void FillParts(int count)
        {
            for (var i = 0; i < count; i++)
                GameEntry.Event.FireNow(null, EventID.PartFullLevel, 1, DataRig.FirstPart);
        }

        void ResetAt(DateTime time)
        {
            game.Time.SetLocalTime(time);
            tasks.ResetOnZero();
        }
    });

    [Fact]
    public void TodaysSignInIsOfferedUntilItIsTaken()
    {
        using var folder = new TempFolder();
        // Login answers false while today's reward is still open. This run leaves it untaken, so
        // the next one must find it open again.
        DataRig.Play(folder.Path, game => Assert.False(game.Model<EveryDayRewardModel>().Login()));
        DataRig.Play(folder.Path, game =>
        {
            var signIn = game.Model<EveryDayRewardModel>();
            Assert.False(signIn.Login());
            // GetTodayReward also takes the reward: the first call yields ten items, the second
            // null.
            Assert.Equal((10UL, null), (signIn.GetTodayReward()?.ItemCount, signIn.GetTodayReward()));
        });
        DataRig.Play(folder.Path, game =>
        {
            var signIn = game.Model<EveryDayRewardModel>();
            Assert.Equal((true, null, 1), (signIn.Login(), signIn.GetTodayReward(), signIn.Count));

            // Only days of play count, and the cycle wraps.
            foreach (var day in new[] { 2, 3, 4, 5, 6, 7, 1 })
            {
                // Three days go by each time, yet the sign-in day moves from 1 to 2, not to 4.
                game.Time.Advance(TimeSpan.FromDays(3));
                Assert.Equal((false, day), (signIn.Login(), signIn.GetToday()));
            }
        });
    }

    [Fact]
    public void AnUnpaidPrizeOutlivesAKillInTheFrameThatStartsPlay()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        DataRig.Play(path, game => game.Model<SpinModel>().SetReward(1));
        // Built by hand because Play would step a frame after the login, and the kill has to come
        // before any frame has passed.
        Fresh.Run(() =>
        {
            using var game = new DataRig(path);
            game.Login();
            game.Control<SpinControl>().Enter();
            // Writes out whatever Enter has changed, so a prize cleared too early would be lost
            // for the next run.
            Prefs.Commit();
            game.Kill();
        });
        DataRig.Play(path, game => Assert.Equal(1, game.Model<SpinModel>().GetRewardId()));
    }

    [Fact]
    public void SpinsAndDoublingsAreRefilledOnTheNextDayAndExtraSpinsStay()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            var (wheel, doublings) = (game.Model<SpinModel>(), game.Model<DoubleFromADModel>());
            // From 9:00 to midnight is 54,000,000 ms; the 20 ms less are the frame that Play has
            // stepped.
            Assert.Equal(54_000_000u - 20, wheel.GetRefreshDelay());
            wheel.ModifyAddCount(2);
            // Three doublings are allowed in a day, so the fourth is refused, while the two added
            // spins still cover the fourth spin.
            for (var i = 0; i < 4; i++)
            {
                wheel.SpendCount();
                Assert.Equal(i < 3, doublings.TryUse(ShopIds.FreeDiamonds));
            }
        });
        DataRig.Play(folder.Path, Midnight.AddSeconds(-1), game =>
        {
            // Three daily spins and two added ones, less four spent, leave one. A second before
            // midnight nothing is refilled yet.
            Assert.Equal((1, 0), (game.Model<SpinModel>().GetSpinCount(), game.Model<DoubleFromADModel>().GetDoubleCount()));
            Assert.False(game.Model<SpinModel>().IsRefreshDue());
            game.Wait(seconds: 1);
            Assert.True(game.Model<SpinModel>().IsRefreshDue());
        });
        DataRig.Play(folder.Path, Midnight, game =>
        {
            var wheel = game.Model<SpinModel>();
            // Three new spins join the one left over.
            Assert.Equal((4, 3), (wheel.GetSpinCount(), game.Model<DoubleFromADModel>().GetDoubleCount()));
            for (var i = 0; i < 5; i++)
                wheel.SpendCount();
            // The fifth spend finds nothing left and is not counted: four spins on the first day
            // and four now make 8.
            Assert.Equal((0, 8), (wheel.GetSpinCount(), wheel.GetTotalSpinCount()));
        });
    }
}
