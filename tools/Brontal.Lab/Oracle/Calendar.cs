namespace Brontal.Lab;

/// <summary>
/// The player's day as the rules count it in one run, from the clock's readings and from the changes that whoever plays
/// makes to the clock, which it is told of. A run begins on the clock's date. Only time that passes brings a day: a new
/// one begins when the time passed carries the clock across a local midnight into a date later than the day being
/// counted, so each date is counted once. A change of the clock brings none, and its whole days are taken off every
/// reading after it, so that only the new time of day is followed. A change of a minute or less is the drift of any
/// clock, and passes as time does.
/// </summary>
internal sealed class Calendar
{
    private static readonly TimeSpan s_Drift = TimeSpan.FromMinutes(1);

    // What the clock has been changed by in this run, of which the whole days are taken off its readings.
    private TimeSpan m_Changed;
    private DateTime m_Seen;
    private DateOnly m_Today;
    private int m_Days;

    /// <summary>Begins the run on the clock's date.</summary>
    public Calendar()
    {
        m_Seen = Clock.UtcNow;
        m_Today = First = DateOf(m_Seen);
    }

    /// <summary>The date on which the run began.</summary>
    public DateOnly First { get; }

    /// <summary>The date of the day being counted, as the readings less the whole days of the changes give it.</summary>
    public DateOnly Today
    {
        get
        {
            See();
            return m_Today;
        }
    }

    /// <summary>The moment by the day being counted, in local time: the reading less the whole days of the changes, and
    /// never before that day began, as after a clock set back to an earlier date.</summary>
    public DateTime Now
    {
        get
        {
            var (reading, began) = (ReadingOf(Clock.UtcNow), Today.ToDateTime(TimeOnly.MinValue));
            return reading > began ? reading : began;
        }
    }

    /// <summary>How many days have begun since the run began.</summary>
    public int Days
    {
        get
        {
            See();
            return m_Days;
        }
    }

    /// <summary>How often the clock has been changed in the run, by more than it drifts.</summary>
    public int Changes { get; private set; }

    /// <summary>The first moment of the day being counted, in UTC as the readings give it.</summary>
    public DateTime DayBegan => MidnightOf(Today);

    /// <summary>The moment, in UTC as the readings give it, at which the next day can begin: the next midnight of the
    /// reading, or the midnight after today when a clock set back has brought the reading to an earlier date.</summary>
    public DateTime DayEnds
    {
        get
        {
            var (today, date) = (Today, DateOf(Clock.UtcNow));
            return MidnightOf((date > today ? date : today).AddDays(1));
        }
    }

    /// <summary>Changes the clock as the player does, and notes by how much, with the time that passed before it.</summary>
    public void Change(Action change)
    {
        See();
        var before = Clock.UtcNow;
        change();
        if ((Clock.UtcNow - before).Duration() > s_Drift)
            (m_Changed, Changes) = (m_Changed + (Clock.UtcNow - before), Changes + 1);
        else
            See();
        m_Seen = Clock.UtcNow;
    }

    /// <summary>Looks at the clock, which has moved since the last look only as time passes.</summary>
    public void See()
    {
        var (was, clock) = (m_Seen, Clock.UtcNow);
        m_Seen = clock;
        var date = DateOf(clock);
        if (date > DateOf(was) && date > m_Today)
            (m_Today, m_Days) = (date, m_Days + 1);
    }

    /// <summary>The moment, in UTC, at which the date begins on the player's clock.</summary>
    public static DateTime MidnightOf(DateOnly date) => Clock.ToUtc(date.ToDateTime(TimeOnly.MinValue));

    // The whole days of the changes, which are taken off every reading.
    private int ChangedDays => (int)(m_Changed.Ticks / TimeSpan.TicksPerDay);

    // The clock's reading in local time, less the whole days of the changes.
    private DateTime ReadingOf(DateTime clock) => Clock.ToLocal(clock.AddDays(-ChangedDays));

    private DateOnly DateOf(DateTime clock) => DateOnly.FromDateTime(ReadingOf(clock));
}
