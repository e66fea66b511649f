/*
 * Checks when TimerManager fires, in what order, and what happens when callbacks add, remove or
 * throw. The helper Pass moves the engine's clock and runs one update of all managers with zero
 * elapsed times, so the timers can only learn the time from that clock. Each test adds timers,
 * makes passes of chosen length and compares a record of what fired.
 */
namespace Brontal.Tests;

public sealed class TimerTests
{
    private static TimerManager Timers => GameEntry.Timer;

    /// <summary>
    /// The second case crosses the 32-bit limit 501 milliseconds into the test; the third, 100 days
    /// or 8,640,000,000 milliseconds, begins beyond it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(uint.MaxValue - 500)]
    [InlineData(100 * 86_400_000L)]
    public void TimersFireOnTheMillisecondHoweverLongTheGameHasRun(long uptime) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var fired = new List<string>();
        void Note(object? name) => fired.Add($"{name}@{GameEntry.Time.ElapsedMilliseconds - uptime}");
        // A time scale of zero must not stop the timers.
        GameEntry.Time.SetTimeScale(0);
        Pass(engine, uptime);

        Assert.Equal(int.MinValue + 1, Timers.AddTimer(null, 1000, "once", Note));
        Timers.AddTimer(null, 1000, "after", Note);
        Timers.AddTimer(null, 400, 3, "thrice", Note);
        Timers.Remove(Timers.AddTimer(null, 500, "removed", Note));
        for (var i = 0; i < 2000; i++)
            Pass(engine, 1);

        // Timers due at the same millisecond fire in the order they were added. The one with three
        // rounds ends at 1200.
        Assert.Equal(["thrice@400", "thrice@800", "once@1000", "after@1000", "thrice@1200"], fired);
    });

    [Fact]
    public void APassFiresEachDueTimerOnceAndMakesUpNothing() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var fired = "";
        // Set before the timer exists because the callback captures the variable; it removes its
        // own timer through it.
        var own = TimerManager.NoTimer;
        Timers.AddTimer(null, 0, TimerManager.Endless, () => fired += "z");
        Timers.AddTimer(null, 100, TimerManager.Endless, () => fired += "e");
        own = Timers.AddTimer(null, 200, TimerManager.Endless, () =>
        {
            fired += "o";
            Timers.Remove(ref own);
        });

        // After 5000 milliseconds the 100 timer fires once, not 50 times, and its next round
        // counts from that pass: 99 more are too few, one more makes it due.
        foreach (var (milliseconds, expected) in new[] { (5000, "zeo"), (99, "z"), (1, "ze"), (500, "ze") })
        {
            fired = "";
            Pass(engine, milliseconds);
            Assert.Equal(expected, fired);
        }
    });

    // The timer that fires stays first while its callback runs: one added then, due before its next firing, must still go
    // behind every timer that is due now.
    [Fact]
    public void ATimerAddedInACallbackHoldsBackNoTimerThatIsDue() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var fired = "";
        Timers.AddTimer(null, 0, TimerManager.Endless, () => fired += "f");
        Timers.AddTimer(null, 100, () =>
        {
            fired += "a";
            Timers.AddTimer(null, 50, () => fired += "b");
        });

        // The passes fall at 100, 110, 120 and 150. The timer added at 100 is due at 150, and "f"
        // must still fire at 110 and 120.
        foreach (var milliseconds in new[] { 100, 10, 10, 30 })
        {
            fired += "|";
            Pass(engine, milliseconds);
        }

        Assert.Equal("|fa|f|f|fb", fired);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(TimerManager.Endless)]
    public void ACallbackThatThrowsDoesNotBlockTheOthers(int loop) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var (faults, fired) = (0, 0);
        Timers.AddTimer(null, 10, loop, () => throw new TimeoutException());
        Timers.AddTimer(null, 15, () => fired++);
        for (var i = 0; i < 4; i++)
            faults += Record.Exception(() => Pass(engine, 20)) is TimeoutException ? 1 : 0;

        // A throw ends its pass, so the other timer fires in the second one, at 40. The endless
        // timer, due again at 30 after throwing at 20, comes behind the one due at 15 and throws
        // in all four passes; the single one is gone after its first throw.
        Assert.Equal((loop == 1 ? 1 : 4, 1), (faults, fired));
    });

    private static void Pass(HeadlessEngine engine, long milliseconds)
    {
        engine.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
        GameEntry.Update(0, 0);
    }
}
