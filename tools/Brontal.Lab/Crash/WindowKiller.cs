using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Brontal.Lab;

/// <summary>Kills the real program in its real window, on a desktop of its own, and reads what its save is left with.</summary>
internal sealed class WindowKiller(Random random) : IDisposable
{
    // So long that a button which does not come, or a press that finds nothing, is no slow machine.
    private static readonly TimeSpan s_Deadline = TimeSpan.FromSeconds(20);

    // Until a deed has been seen to take effect: about what a press takes, from the pointer to the commit.
    private static readonly TimeSpan s_FirstGuess = TimeSpan.FromSeconds(0.5);

    /// <summary>The longest that each deed has taken from its last press until the store showed it, on any desktop.</summary>
    private static readonly ConcurrentDictionary<Deed, TimeSpan> s_Slowest = [];

    // The kills reach so far past the slowest effect, so that as many come after it as before.
    private const double WellAfter = 2;
    private static readonly TimeSpan s_LongestIdle = TimeSpan.FromSeconds(4);

    // Long enough for a second played with the offer open to be paid again as away, if the game were to count it so.
    private static readonly TimeSpan s_WelcomeOpen = TimeSpan.FromSeconds(3);

    // The first claim of the welcome-back on a desktop, and one in so many after it, follows a stop of the process
    // instead of an hour away.
    private const int StopOneIn = 2;
    private const int LongestStopSeconds = 12;

    private readonly VirtualDesktop m_Desktop = new();
    private bool m_HasStopped;

    /// <summary>What each kill cut off, and whether the restart found any effect of it.</summary>
    public List<(Deed Deed, bool TookEffect)> Kills { get; } = [];

    /// <summary>The kills that came before the store showed the effect of the last press.</summary>
    public int KilledBeforeEffect { get; private set; }

    /// <summary>The last presses whose effect the store showed before the kill.</summary>
    public int SeenToTakeEffect { get; private set; }

    /// <exception cref="InvalidOperationException">
    /// A button never came, a press never took effect, or the restart found what the deed could not have left.
    /// </exception>
    public void Run(IEnumerable<Deed> deeds)
    {
        foreach (var deed in deeds)
            Kill(deed);
    }

    public void Dispose() => m_Desktop.Dispose();

    private void Kill(Deed deed)
    {
        using var player = new Player();
        var stop = deed == Deed.Collect && (!m_HasStopped || random.Next(StopOneIn) == 0)
            ? TimeSpan.FromSeconds(random.Next(Rules.ShortestAbsence + 1, LongestStopSeconds))
            : TimeSpan.Zero;
        m_HasStopped |= stop > TimeSpan.Zero;
        var plan = WindowPlan.Make(player, deed, stop);
        Holdings? seen;
        using (var game = new RealGame(
            m_Desktop, player.Folder.Path, plan.Size, (WindowWatch.Variable, string.Join(WindowWatch.Between, plan.Buttons))))
        {
            using var lines = new BlockingCollection<string>();
            var reader = Task.Run(() => Listen(game.Output, lines));
            var window = m_Desktop.Do($"search --sync --onlyvisible --pid {game.Id} --name ^{App.Name}$");
            if (plan.Stop > TimeSpan.Zero)
                Stop(game, plan.Stop);
            seen = Play(plan, window, lines);
            if (game.HasExited)
                throw new InvalidOperationException($"The real program died by itself in {deed}.");
            game.Kill();
            reader.Wait();
        }

        player.Options = player.Options with { LocalTime = DateTime.Now };
        var found = player.Launch(game =>
        {
            Victim.WaitForLaunch(game);
            return Holdings.Of();
        });
        var tookEffect = plan.TookEffect(found);
        if (tookEffect is null || (seen is not null && tookEffect == false))
        {
            throw new InvalidOperationException(
                $"After a kill in {deed}{After(plan)} in the real window:\n" +
                $"  before    {plan.Before}\n" +
                $"  expected  {string.Join<Holdings>("\n  or        ", plan.Outcomes ?? [])}\n" +
                $"  saved     {seen?.ToString() ?? "nothing of it before the kill"}\n  found     {found}");
        }

        Kills.Add((deed, tookEffect.Value));
    }

    /// <summary>Makes the plan's presses, each once its button shows, and returns at the moment to kill.</summary>
    /// <returns>What the store held once it showed the effect of the last press, if it did before the kill.</returns>
    private Holdings? Play(WindowPlan plan, string window, BlockingCollection<string> lines)
    {
        var (deed, presses) = (plan.Deed, plan.Presses);
        for (var i = 0; i < plan.Buttons.Length; i++)
        {
            var button = plan.Buttons[i];
            if (Await(lines, s_Deadline, line => line == WindowWatch.Shown + button) is null)
                throw new InvalidOperationException($"{button} never showed in {deed}{After(plan)}.");
            if (i < presses.Length)
                m_Desktop.Do($"mousemove --window {window} {presses[i].X} {presses[i].Y} click 1");
        }

        if (presses.Length == 0)
        {
            Pause((deed == Deed.Welcome ? s_WelcomeOpen : TimeSpan.Zero) + (s_LongestIdle * random.NextDouble()));
            return null;
        }

        // A kill that comes before the effect could have come at all stays a kill; a later one waits for the effect.
        var slowest = s_Slowest.GetValueOrDefault(deed, s_FirstGuess);
        var killAt = slowest * WellAfter * random.NextDouble();
        var pressed = Stopwatch.StartNew();
        Holdings? last = null;
        var saved = Await(lines, killAt, IsEffect);
        if (saved is null && killAt >= slowest)
        {
            saved = Await(lines, s_Deadline - pressed.Elapsed, IsEffect)
                ?? throw new InvalidOperationException(
                    $"The last press in {deed}{After(plan)} never took effect in {s_Deadline.TotalSeconds} s; before it, {SeenToTakeEffect} " +
                    $"of {Kills.Count} kills came after their deed's effect, and {KilledBeforeEffect} before it.\n" +
                    $"  before    {plan.Before}\n  saved     {last?.ToString() ?? "nothing after the press"}" +
                    (deed == Deed.Collect ? $"\n  where the claim pays {plan.Reward.Least} to {plan.Reward.Most}" : ""));
        }

        if (saved is null)
        {
            KilledBeforeEffect++;
            return null;
        }

        var took = pressed.Elapsed;
        s_Slowest.AddOrUpdate(deed, took, (_, before) => Max(before, took));
        SeenToTakeEffect++;
        Pause(killAt - pressed.Elapsed);
        return Read(saved);

        bool IsEffect(string line) => line.StartsWith(WindowWatch.Saved) && plan.TookEffect(last = Read(line)) == true;
    }

    private static string After(WindowPlan plan) =>
        plan.Stop > TimeSpan.Zero ? $" after a stop of {plan.Stop.TotalSeconds} s" : "";

    /// <summary>Stops the real program with its window open, as SIGSTOP does, and lets it go on after the span.</summary>
    private static void Stop(RealGame game, TimeSpan span)
    {
        using var process = Process.GetProcessById(game.Id);
        VirtualDesktop.Signal(process, "STOP");
        Thread.Sleep(span);
        VirtualDesktop.Signal(process, "CONT");
    }

    /// <summary>The first line to come within the time that passes the test, or null if none does.</summary>
    private static string? Await(BlockingCollection<string> lines, TimeSpan within, Func<string, bool> test)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < within && lines.TryTake(out var line, within - watch.Elapsed))
        {
            if (test(line))
                return line;
        }

        return null;
    }

    private static void Listen(StreamReader output, BlockingCollection<string> lines)
    {
        while (output.ReadLine() is { } line)
            lines.Add(line);
    }

    private static Holdings Read(string saved) => JsonSerializer.Deserialize<Holdings>(saved[WindowWatch.Saved.Length..])!;

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static void Pause(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
            Thread.Sleep(span);
    }
}
