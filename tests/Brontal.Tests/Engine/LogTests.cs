/*
 * Checks how Log hands lines to its listeners when several threads write at once. The tests
 * subscribe through Log.Written or Log.Listen, write from tasks or from the test's own thread, and
 * compare what each listener collected. Lists that several threads may fill are locked while a
 * line is added, and are read only after the writers have finished.
 */
namespace Brontal.Tests;

public sealed class LogTests
{
    /// <summary>
    /// Bounds the waits that a blocked log would otherwise turn into a hang.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    // As a terminal's pipe that nobody reads holds up the listener that writes to it.
    [Fact]
    public void AListenerThatIsHeldUpHoldsUpNoOtherThread() => Fresh.Run(() =>
    {
        using var released = new ManualResetEventSlim();
        using var reached = new ManualResetEventSlim();
        List<string> heard = [];
        Log.Written += (_, text, _) =>
        {
            if (text == "first")
            {
                reached.Set();
                released.Wait();
            }

            lock (heard)
                heard.Add(text);
        };

        var first = Task.Run(() => Log.Info("first"));
        // From here on the first thread is known to be inside the listener, so the second line is
        // surely written while it is held up.
        Assert.True(reached.Wait(s_Patience));
        var second = Task.Run(() => Log.Warning("second"));
        Assert.True(second.Wait(s_Patience), "A second thread waited for the listener that the first one holds up.");
        Assert.False(first.IsCompleted);

        released.Set();
        // The second line must have been told by the time the first call returns, although the
        // second call returned long before.
        first.Wait();
        Assert.Equal(["first", "second"], heard);
    });

    [Fact]
    public void EveryListenerHearsEachLineOnceInTheOrderInWhichItIsKept() => Fresh.Run(() =>
    {
        const int Writers = 8, Lines = 1000;
        List<string> all = [], late = [];
        LogLine[] keptAtJoin = [];
        Log.Written += (_, text, _) =>
        {
            // Gives another writer the time to overtake a line that is being told.
            Thread.Yield();
            lock (all)
                all.Add(text);
        };
        using var halfway = new CountdownEvent(Writers);
        var writers = Enumerable.Range(0, Writers).Select(writer => Task.Run(() =>
        {
            for (var line = 0; line < Lines; line++)
            {
                Log.Info($"{writer}:{line}");
                if (line == Lines / 2)
                    halfway.Signal();
            }
        })).ToArray();
        halfway.Wait();
        keptAtJoin = Log.Listen((_, text, _) =>
        {
            lock (late)
                late.Add(text);
        });
        Task.WaitAll(writers);

        Assert.Equal(Writers * Lines, all.Distinct().Count());
        foreach (var writer in Enumerable.Range(0, Writers))
        {
            var own = all.Where(text => text.StartsWith($"{writer}:", StringComparison.Ordinal));
            // Comparing whole sequences catches a line that is doubled or out of order within its
            // writer, which the distinct count above would miss.
            Assert.Equal(Enumerable.Range(0, Lines).Select(line => $"{writer}:{line}"), own);
        }

        // The lines kept at the moment of joining, followed by those heard since, must equal the
        // tail of all lines; a gap or a repeat at the seam would show.
        string[] joined = [.. keptAtJoin.Select(line => line.Text), .. late];
        Assert.Equal(all[^joined.Length..], joined);
        Assert.Equal(all[^Log.KeptLines..], Log.Listen(null).Select(line => line.Text));
    });

    [Fact]
    public void ALineRelayedFromAListenersOwnLogReachesEveryListenerButThatOne() => Fresh.Run(() =>
    {
        List<string> own = [], others = [];
        Action<LogLevel, string, string> source = (_, text, _) => own.Add(text);
        Log.Written += source;
        Log.Written += (_, text, _) => others.Add(text);

        // Relay leaves a listener out by its delegate, so it gets the same one that was
        // subscribed.
        Log.Relay(LogLevel.Warning, "relayed", source);
        Log.Info("written");

        Assert.Equal<string[]>([["written"], ["relayed", "written"]], [[.. own], [.. others]]);
    });
}
