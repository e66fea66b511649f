using System.Diagnostics;
using System.Text.Json;

namespace Brontal.Lab;

/// <summary>Kills one player's game again and again, and holds each restart against what the victim before it had said.</summary>
internal sealed class Killer(string folder, Random random)
{
    private const double ShortestDelayMilliseconds = 0.2;
    private const double LongestDelayMilliseconds = 200;
    private const int SecondsBetweenVisits = 5;

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    private Intent? m_Intent;
    private double m_Time;
    private double m_Clock;
    private double m_LaunchMilliseconds = 1000;

    /// <summary>What each kill cut off, and whether the restart found any effect of it.</summary>
    public List<(Deed Deed, bool TookEffect)> Kills { get; } = [];

    public double MostSecondsLost { get; private set; }

    /// <exception cref="InvalidOperationException">The game did not come back as it should.</exception>
    public void Run(IEnumerable<Deed> targets)
    {
        foreach (var target in targets)
            Visit(target);
        Visit(target: null);
    }

    /// <param name="target">The deed to cut off; null only looks at what the last kill has left.</param>
    private void Visit(Deed? target)
    {
        // Midnight, with its free spins, never comes.
        m_Clock = (m_Clock + m_Time + SecondsBetweenVisits) % (TimeSpan.SecondsPerDay / 2);
        using var victim = LabProcess.Start(
            "crash", "--victim", folder, "--deed", $"{target ?? Deed.Idling}",
            "--clock", $"{m_Clock}", "--seed", $"{random.Next()}");
        using var watchdog = new Timer(_ => victim.Kill(), null, s_Patience, Timeout.InfiniteTimeSpan);
        var (hasArrived, age) = (false, Stopwatch.StartNew());
        try
        {
            while (target != Deed.Launch)
            {
                var line = victim.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"The game died or hung before {target}.");
                if (Hear(line) is { } deed and not Deed.Launch && (target is null || (deed == target && random.Next(3) == 0)))
                    break;
            }

            // Evenly over the orders of magnitude: a commit takes a millisecond, and a spin some hundred frames.
            Pause(target == Deed.Launch
                ? random.NextDouble() * m_LaunchMilliseconds
                : ShortestDelayMilliseconds
                    * Math.Pow(LongestDelayMilliseconds / ShortestDelayMilliseconds, random.NextDouble()));
            if (victim.HasExited)
                throw new InvalidOperationException("The game died.");
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break was cut off by the kill.
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1))
            Hear(line);
        if (!hasArrived)
            Kills.Add((Deed.Launch, false));

        Deed? Hear(string line)
        {
            if (!line.StartsWith('{'))
            {
                m_Time = double.Parse(line);
                return null;
            }

            var next = JsonSerializer.Deserialize<Intent>(line)!;
            if (m_Intent is not null)
                Judge(m_Intent, next.Before, wasKilled: !hasArrived);
            if (m_Intent?.Deed == Deed.Launch && hasArrived)
                m_LaunchMilliseconds = age.Elapsed.TotalMilliseconds;
            (m_Intent, m_Time, hasArrived) = (next, next.Time, true);
            return next.Deed;
        }
    }

    private void Judge(Intent intent, Holdings found, bool wasKilled)
    {
        var lost = wasKilled ? intent.SecondsLost(found, m_Time) : 0;
        if (!(intent.IsDone(found) || (wasKilled && intent.IsUndone(found))) || Math.Round(lost, 3) > 1)
        {
            throw new InvalidOperationException(
                $"After {(wasKilled ? "a kill in " : "")}{intent.Deed}, {lost:0.##} s are lost.\n  before    {intent.Before}\n" +
                $"  expected  {string.Join<Holdings>("\n  or        ", intent.Outcomes ?? [])}\n  found     {found}");
        }

        MostSecondsLost = Math.Max(MostSecondsLost, lost);
        if (wasKilled)
            Kills.Add((intent.Deed, !intent.IsUndone(found)));
    }

    // Sleeping is too coarse for the short ones.
    private static void Pause(double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        Thread.Sleep((int)milliseconds);
        while (watch.Elapsed.TotalMilliseconds < milliseconds)
            Thread.Yield();
    }
}
