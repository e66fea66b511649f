/*
 * Checks the set of managers that GameEntry holds, the memory cost of a running pass and the pool
 * of coroutine hosts. The tests use the managers through GameEntry's static members, and read
 * refusals from the errors the headless engine has collected.
 */
namespace Brontal.Tests;

public sealed class GameEntryTests
{
    [Fact]
    public void TheManagersRunInTheirFixedOrderAndEachExistsOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Assert.Same(GameEntry.Timer, GameEntry.GetComponent<TimerManager>());
        Assert.Null(GameEntry.GetComponent(typeof(object)));
        // Both registrations are refused with a logged error instead of an exception, and the
        // module list below stays as it was.
        GameEntry.RegisterComponent(new TimerManager());
        GameEntry.RegisterComponent(null);

        Assert.Equal(
            ["Game module type 'VodoRizi.Runtime.TimerManager' is already exist.", "Game module is invalid."],
            engine.TakeErrors());
        Assert.Equal(
            "Config Control Coroutine Download Effect Event File Fsm Localization Logger Model Pool Procedure Resource Scene " +
            "Setting Sound Table TCP Time Timer UI Web",
            string.Join(' ', GameEntry.Modules.Select(module => module.GetType().Name.Replace("Manager", ""))));
    });

    [Fact]
    public void APassWithEventsAndTimersMakesNoGarbage() => Fresh.Run(() =>
    {
        using var host = new ServiceHost().Prepared();
        var sum = 0;
        new EventSubscriptions().On<int, int>(EventID.UpdatePartLevel, (a, b) => sum += a + b).Subscribe();
        GameEntry.Timer.AddTimer(null, 10, TimerManager.Endless, () => GameEntry.Event.Fire(null, EventID.UpdatePartLevel, 1, 2));
        // Lets the timer and the event run before measuring, so that what their first passes
        // allocate is not counted.
        host.Wait(15);

        var before = GC.GetAllocatedBytesForCurrentThread();
        sum = 0;
        host.Step(500);
        // The timer fires once in each of the 500 steps and each event adds 1 + 2, hence 1500. The
        // sum proves that the work was done while the allocated bytes of this thread stayed the
        // same.
        Assert.Equal((0, 1500), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    });

    [Fact]
    public void RoutineHostsGrowOnDemandAndStopWhatRunsWhenTheyComeBack() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Stage.Create("Hosts").Add<CoroutineComponent>();
        var hosts = Enumerable.Range(0, 21).Select(user => GameEntry.Coroutine.GetCoroutine(user)).ToList();
        Assert.Equal(("work001", "work021"), (hosts[0].Object.Name, hosts[20].Object.Name));

        // Long enough to be unfinished, and no step runs before the check, so only the release can
        // have ended it.
        var routine = hosts[4].StartRoutine(Enumerable.Repeat(Wait.NextFrame, 100).GetEnumerator());
        GameEntry.Coroutine.Release(hosts[4]);
        // A second release of the same host must not count twice: 21 hosts stay split into 20 used
        // and 1 free.
        GameEntry.Coroutine.Release(hosts[4]);
        Assert.True(routine.IsDone);
        Assert.Equal((21, 20, 1), (GameEntry.Coroutine.MaxCount, GameEntry.Coroutine.UsedCount, GameEntry.Coroutine.FreeCount));
    });
}
