using System.Diagnostics;
using System.Text.Json;

namespace Brontal.Lab;

/// <summary>Kills one player's game again and again, and holds each restart against what the last victim had said.</summary>
internal sealed class Killer(string folder, Random random)
{
    private const int SecondsBetweenVisits = 5;
    private const int LongAbsenceOneIn = 6;
    private const int ClockSetBackOneIn = 8;
    private const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;

    // A frame whose clock moves on further than this passed outside play, as a sleep or a stop passes.
    private const double LongestFrame = 1.5;

    // How long the game may go without saving the latest moment that it has seen: between two played seconds, or while
    // a new run loads.
    private const double LongestUnsaved = 15;

    // A frame's part of a second on either side of a count of whole seconds.
    private const double SecondsMargin = 2;

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    // How much of what the visits said a load that the books did not foresee tells.
    private const int HeardKept = 24;

    // The victim's clock at 0 s on the killer's, from which its seconds become days.
    private static readonly DateTime s_ClockAtZero = new HeadlessOptions().LocalTime;
    private static readonly TimeSpan s_UsualDeed = TimeSpan.FromMilliseconds(20);

    /// <summary>How long each deed took in real time when it was last done, so that a kill can fall within it.</summary>
    private readonly Dictionary<Deed, TimeSpan> m_Durations = [];

    private Intent? m_Intent;
    private bool m_HasArrived;
    private double m_Time;
    private double m_Clock;

    // The seconds since the first launch on a clock that nobody set back, which m_Clock may lag.
    private double m_TrueClock;

    // Seconds on the victim's clock since it started, in the hall or not.
    private double m_Elapsed;

    // The earliest and the latest that the latest moment that the game has seen can be, on the killer's clock, which a
    // clock set back does not move back; null before the first visit, and no earliest while there may be no record.
    private (double Earliest, double Latest)? m_Seen;

    // What the next load may offer, before the longest absence that pays is taken into account.
    private (double Least, double Most)? m_Offer;

    // Seconds of the victim's clock that passed outside play since the last intent, which add to what is unpaid.
    private double m_AwaySinceIntent;

    // An absence that the victim said was beginning, of which no frame after it has been heard.
    private double m_AwayAhead;
    private bool m_HasPlayed;
    private bool m_HasStartedOver;

    // The earliest day on which a visit since the last intent ran without saying anything: its load may have counted the
    // daily records stamped after that day as that day's.
    private DateTime? m_UnheardDay;

    // The last of what the visits said, in short: their clocks, their intents, their times outside play and their kills,
    // each with the seconds of the victim's clock when it first and last came in a row, and how often.
    private readonly List<(string Said, double From, double To, int Times)> m_Heard = [];

    /// <summary>What each kill cut off, and whether the restart found any effect of it.</summary>
    public List<(Deed Deed, bool TookEffect)> Kills { get; } = [];

    public double MostSecondsLost { get; private set; }

    /// <exception cref="InvalidOperationException">The game did not come back as it should.</exception>
    public void Run(IEnumerable<Deed> targets)
    {
        // A new game has no absence to welcome.
        var order = targets.ToList();
        if (order.FindIndex(target => !IsGreeting(target)) is > 0 and var first)
            (order[0], order[first]) = (order[first], order[0]);
        foreach (var target in order)
            Visit(target);
        Visit(target: null);
    }

    /// <param name="target">The deed to cut off; null only looks at what the last kill has left.</param>
    private void Visit(Deed? target)
    {
        // A player's days: most visits follow a few seconds on, some after a night or more, past the longest absence that
        // pays, and some find the clock set back, which the next one finds put right. A clock set back lands behind the
        // last moment that the game saw: one that lands between it and the true time only looks like a shorter break,
        // which neither the game nor the rules can tell from one.
        var lastSeen = m_Clock + m_Elapsed;
        var unpaid = Unpaid();
        m_Seen = SeenAfterVisit();
        m_TrueClock += m_Elapsed + m_AwayAhead + SecondsBetweenVisits
            + (random.Next(LongAbsenceOneIn) == 0 ? random.Next(SecondsPerDay / 4, SecondsPerDay * 2) : 0);
        m_Clock = random.Next(ClockSetBackOneIn) == 0
            ? lastSeen - random.Next((int)TimeSpan.SecondsPerMinute, SecondsPerDay * 2)
            : m_TrueClock;
        m_Offer = m_Seen is var (earliest, latest) && double.IsFinite(earliest)
            ? LoadAbsence.Offered(unpaid, (m_Clock - latest, m_Clock - earliest + SecondsMargin), double.MaxValue)
            : null;
        (m_Elapsed, m_AwayAhead) = (0, 0);
        Remember($"a visit, its clock at {m_Clock:0.##} s{(m_Clock < m_TrueClock ? $", {m_TrueClock - m_Clock:0} s behind" : "")}");
        (m_HasArrived, m_HasPlayed, m_HasStartedOver) = (false, false, false);
        var (deed, seed) = (target ?? Deed.Idling, random.Next());
        using var victim = LabProcess.Start(
            "crash", $"--victim={folder}", $"--deed={deed}", $"--clock={m_Clock}", $"--seed={seed}");
        using var watchdog = new Timer(_ => victim.Kill(), null, s_Patience, Timeout.InfiniteTimeSpan);
        try
        {
            Follow(victim, until: begun => target switch
            {
                null => begun != Deed.Launch,
                Deed.Launch => true,
                // A visit whose absence was too short for a welcome-back has gone on to other deeds.
                _ when IsGreeting(target.Value) =>
                    begun == target || !(IsGreeting(begun) || begun is Deed.Launch or Deed.Idling or Deed.Tutorial),
                _ => begun == target && random.Next(3) == 0,
            });

            // Often early, because the press that decides a deed comes first.
            Pause(m_Durations.GetValueOrDefault(deed, s_UsualDeed) * Math.Pow(random.NextDouble(), deed == Deed.Launch ? 1 : 2));
            if (victim.HasExited)
            {
                Array.ForEach(victim.StandardOutput.ReadToEnd().Split('\n'), ThrowIfGaveUp);
                throw new InvalidOperationException("The game died by itself.");
            }
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break was cut off by the kill.
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1))
            Hear(line);
        Remember("killed");
        if (m_HasArrived)
            return;

        Kills.Add((Deed.Launch, false));
        var day = s_ClockAtZero.AddSeconds(m_Clock).Date;
        m_UnheardDay = m_UnheardDay < day ? m_UnheardDay : day;
    }

    /// <summary>
    /// What the last visit can have left unpaid: what its last intent found unpaid and the time that passed outside
    /// play since, or, if it never arrived, what its own load could have offered.
    /// </summary>
    private (double, double) Unpaid()
    {
        var passed = m_AwaySinceIntent + m_AwayAhead;
        if (!m_HasArrived)
            return (0, (m_Offer?.Most ?? 0) + passed);
        var left = m_Intent!.Before;
        return (0, (left.IsAbsencePaid ? 0 : left.Away) + passed);
    }

    /// <summary>
    /// Where the last visit has left the latest moment that the game has seen. The game moves it on with the time that
    /// passes, and to its clock when that is later, and saves it as it plays; a new run may keep it or start it again
    /// at its clock.
    /// </summary>
    /// <remarks>A visit killed before it had run for as long as the game may go without saving may have saved nothing,
    /// which leaves the moment where the visit before left it, and what the load found unpaid is found again.</remarks>
    private (double, double)? SeenAfterVisit()
    {
        // Until a visit has surely saved, the game may have no record, which the next load makes at its own clock. A
        // visit that started over may have saved the new game's, as late as its end.
        var end = m_Clock + m_Elapsed;
        var hasSaved = m_HasPlayed && m_Elapsed >= LongestUnsaved;
        if (m_Seen is not var (earliest, latest))
        {
            return m_HasPlayed || m_HasStartedOver
                ? (hasSaved ? end - LongestUnsaved : double.NegativeInfinity, end + m_AwayAhead + LongestFrame)
                : null;
        }

        latest = Math.Max(latest + m_Elapsed, end) + m_AwayAhead + LongestFrame;
        if (m_HasStartedOver)
            earliest = Math.Min(earliest, m_Clock - LongestUnsaved);
        else if (hasSaved)
            earliest = Math.Max(earliest + m_Elapsed, end) - LongestUnsaved;
        return (earliest, latest);
    }

    /// <exception cref="InvalidOperationException">The load offered an absence that the rules do not give.</exception>
    private void JudgeLoad(Holdings found)
    {
        if (m_Offer is not var (least, most))
            return;

        var (fewest, utmost) = (Math.Min(least, found.AwayLimit), Math.Min(most, found.AwayLimit));
        if (found.Away < fewest - SecondsMargin || found.Away > utmost)
        {
            throw new InvalidOperationException(
                $"A load at {m_Clock:0} s offered {found.Away:0.#} s away, where the rules give {fewest:0.#} to {utmost:0.#} s, " +
                $"up to {found.AwayLimit} s, after a last moment seen of {m_Seen}.\n  found     {found}\n" +
                $"  heard, by the victims' clocks since they started:\n{string.Join('\n', m_Heard.Select(Told))}");
        }
    }

    private void Remember(string said)
    {
        if (m_Heard is [.., var (last, from, _, times)] && last == said)
            m_Heard[^1] = (said, from, m_Elapsed, times + 1);
        else
            m_Heard.Add((said, m_Elapsed, m_Elapsed, 1));
        if (m_Heard.Count > HeardKept)
            m_Heard.RemoveAt(0);
    }

    private static string Told((string Said, double From, double To, int Times) heard) =>
        $"{heard.From,9:0.00} s  {heard.Said}{(heard.Times > 1 ? $", {heard.Times} times up to {heard.To:0.00} s" : "")}";

    /// <summary>Whether the deed comes only once in a visit, as it opens.</summary>
    private static bool IsGreeting(Deed deed) => deed is Deed.Welcome or Deed.Collect or Deed.SignIn;

    private void Follow(Process victim, Predicate<Deed> until)
    {
        var (current, watch) = (Deed.Launch, Stopwatch.StartNew());
        while (!until(current))
        {
            Deed? next;
            do
                next = Hear(victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game died or hung."));
            while (next is null or Deed.Launch);

            (m_Durations[current], current) = (watch.Elapsed, next.Value);
            watch.Restart();
        }
    }

    /// <summary>Takes in a line of the victim's, and returns the deed that it begins, if any.</summary>
    private Deed? Hear(string line)
    {
        ThrowIfGaveUp(line);
        if (!line.StartsWith('{'))
        {
            var times = line.Split(' ');
            var elapsed = double.Parse(times[1]);
            if (times is [_, _, Victim.AwayAhead])
            {
                m_AwayAhead = elapsed - m_Elapsed;
                Remember($"an absence of {m_AwayAhead:0.##} s ahead");
                return null;
            }

            if (elapsed - m_Elapsed > LongestFrame)
            {
                (m_AwaySinceIntent, m_AwayAhead) = (m_AwaySinceIntent + elapsed - m_Elapsed, 0);
                Remember($"{elapsed - m_Elapsed:0.##} s outside play");
            }

            (m_Time, m_Elapsed) = (double.Parse(times[0]), elapsed);
            return null;
        }

        var next = JsonSerializer.Deserialize<Intent>(line)!;
        Remember($"{next.Deed}, {(next.Before.IsAbsencePaid ? "nothing" : $"{next.Before.Away:0.#} s")} unpaid");
        if (m_Intent is not null)
            Judge(m_Intent, next.Before, wasKilled: !m_HasArrived);
        m_UnheardDay = null;
        if (next.Deed == Deed.Launch)
            JudgeLoad(next.Before);
        var isStartingOver = next.Deed is Deed.Prestige or Deed.Reset;
        m_HasPlayed = !isStartingOver && (m_HasPlayed || m_HasArrived);
        m_HasStartedOver |= isStartingOver;
        (m_Intent, m_Time, m_HasArrived, m_AwaySinceIntent) = (next, next.Time, true, 0);
        return next.Deed;
    }

    /// <exception cref="InvalidOperationException">The line says why the player gave up.</exception>
    private void ThrowIfGaveUp(string line)
    {
        if (Victim.FailureIn(line) is { } said)
            throw new InvalidOperationException($"The player gave up in {m_Intent?.Deed}: {said}");
    }

    private void Judge(Intent said, Holdings found, bool wasKilled)
    {
        // A load since that was not heard may have got as far as the daily records, or not.
        Intent[] ways = m_UnheardDay is { } day ? [said, said.LoadedOn(day)] : [said];
        var intent = ways.FirstOrDefault(way => IsDone(way, found, wasKilled)) ?? said;
        var lost = Lost(intent, found, wasKilled);
        if (!IsDone(intent, found, wasKilled))
        {
            throw new InvalidOperationException(
                $"After {(wasKilled ? "a kill in " : "")}{intent.Deed}, with {lost} s lost:\n  before    {intent.Before}\n" +
                $"  expected  {string.Join<Holdings>("\n  or        ", intent.Outcomes ?? [])}\n  found     {found}");
        }

        MostSecondsLost = Math.Max(MostSecondsLost, lost);
        if (wasKilled)
            Kills.Add((intent.Deed, !intent.IsUndone(found, isRestart: true)));
    }

    /// <summary>Whether the holdings found show the deed done, or, after a kill, undone, with no more than a second lost.
    /// </summary>
    private bool IsDone(Intent intent, Holdings found, bool wasKilled) =>
        Lost(intent, found, wasKilled) <= 1
        && (intent.IsDone(found, wasKilled) || (wasKilled && intent.IsUndone(found, isRestart: true)));

    private double Lost(Intent intent, Holdings found, bool wasKilled) =>
        wasKilled ? Math.Round(Math.Max(intent.SecondsLost(found, m_Time), 0), 2) : 0;

    // Sleeping alone is too coarse: a commit takes less than a millisecond.
    private static void Pause(TimeSpan span)
    {
        var watch = Stopwatch.StartNew();
        Thread.Sleep(span);
        while (watch.Elapsed < span)
            Thread.Yield();
    }
}
