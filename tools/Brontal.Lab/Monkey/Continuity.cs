namespace Brontal.Lab;

/// <summary>Holds each visit against what the visits before it left: the same belongings, and no second of play paid as absence.</summary>
internal sealed class Continuity
{
    // The clock's last stamp may be a second old at a kill, and play begins a few frames after the absence is measured.
    private const double SlackSeconds = 2;

    private Holdings? m_Left;
    /// <summary>The latest moment that the game has seen in the visits so far, which a clock set back does not move back.</summary>
    public DateTime LatestSeen { get; private set; }

    /// <summary>How many visits began where an earlier one had left off, and were compared with it.</summary>
    public int Compared { get; private set; }

    /// <exception cref="InvalidOperationException">The visit began with something else.</exception>
    public void Follow(MonkeyTally visit, int number)
    {
        if (m_Left is not null && visit.Arrival is { } arrival)
        {
            Compared++;
            if (arrival.Differences(m_Left) is [_, ..] differences)
            {
                throw new InvalidOperationException(
                    $"Visit {number} began otherwise than the last one left: {string.Join(", ", differences)}.\n  left   {m_Left}\n  found  {arrival}");
            }

            if (DailySpins.Loaded(m_Left, arrival, visit.LoadedOn) is { } fault)
                throw new InvalidOperationException($"Visit {number}: {fault}");
        }

        if (m_Left is not null && visit is { Arrived: not null, Arrival: { } found })
        {
            // What the last visit left unpaid, the time from the latest moment that it saw up to the start, and the
            // sleeps and stops as the game started.
            var away = Math.Max((visit.Began - LatestSeen).TotalSeconds, 0) + visit.AbsentAsItStarted;
            var owed = m_Left.IsAbsencePaid ? 0 : m_Left.Away;
            var (pays, offered) = (Math.Min(owed + away, found.AwayLimit), Math.Min(visit.Absence, found.AwayLimit));
            if (Math.Abs(offered - pays) > SlackSeconds)
            {
                throw new InvalidOperationException(
                    $"Visit {number} found {visit.Absence:0} s of absence unpaid, which pay {offered:0} s, where {owed:0} s were owed "
                    + $"and {away:0} s had passed since {LatestSeen:s}, the latest moment that the game had seen, which pay {pays:0} s.");
            }
        }

        m_Left = visit.Departure ?? m_Left;

        // A visit that never loaded was no play: its time counts as absence. A quit, and one closed as it loads, may
        // see a later moment than the last second counted, so an absence may be less, but never more.
        if (visit.Departure is not null)
            LatestSeen = visit.LatestSeen;
    }
}
