namespace Brontal.Lab;

/// <summary>Holds each visit against what the visits before it left: the same belongings, and no second of play paid as absence.</summary>
internal sealed class Continuity
{
    // The clock's last stamp may be a second old at a kill, and play begins a few frames after the absence is measured.
    private const double SlackSeconds = 2;

    private Holdings? m_Left;
    private DateTime m_LeftAt;
    private double m_Owed;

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
        }

        if (m_Left is not null && visit.Arrived is { } arrived)
        {
            var away = (arrived - m_LeftAt).TotalSeconds;
            if (visit.Absence > m_Owed + Math.Max(away, 0) + SlackSeconds)
            {
                throw new InvalidOperationException(
                    $"Visit {number} found {visit.Absence:0} s of absence unpaid, where {m_Owed:0} s were owed and {away:0} s had passed.");
            }
        }

        m_Left = visit.Departure ?? m_Left;

        // A visit that never began to play was no play: its time counts as absence. The game may count the absence from
        // the time that really passed in the last visit, whatever the clock was set to in it.
        if (visit is { Arrived: not null, Departure: not null })
        {
            var passed = visit.Began.AddSeconds(visit.Seconds);
            (m_LeftAt, m_Owed) = (passed < visit.DepartedAt ? passed : visit.DepartedAt, visit.OwesAbsence ? visit.Absence : 0);
        }
    }
}
