namespace Brontal.Lab;

/// <summary>
/// The player's day as the rules count it, followed from outside the game by whoever watches its clock from the start
/// of a run: a day begins at local midnight in the player's zone, and only time that passes brings one. A move of the
/// clock by more than a minute that the time passed does not account for is a changed clock, through which the day is
/// kept: the whole days of the change are taken off, and only the new time of day is followed. So a clock set a day ahead
/// brings no new day, and after one set back the next day comes at the next real midnight, once.
/// </summary>
internal sealed class Calendar
{
    private static readonly TimeSpan s_ClockChange = TimeSpan.FromMinutes(1);

    private TimeSpan m_Moved;
    private DateOnly m_Today;
    private DateOnly m_SeenDate;
    private DateTime m_DayBegan;
    private DateTime m_SeenClock;
    private TimeSpan m_SeenUptime;
    private TimeSpan m_SeenElapsed;

    /// <summary>Begins to count at the clock as it reads now.</summary>
    public Calendar()
    {
        (m_SeenClock, m_SeenUptime, m_SeenElapsed) = (Clock.UtcNow, Clock.Uptime, Clock.Elapsed);
        m_Today = m_SeenDate = DateOnly.FromDateTime(Clock.ToLocal(m_SeenClock));
        m_DayBegan = MidnightOf(m_Today);
    }

    /// <summary>The first moment, in UTC and less the whole days by which the clock was moved, of the day being counted.</summary>
    public DateTime DayBegan
    {
        get
        {
            See();
            return m_DayBegan;
        }
    }

    /// <summary>The moment, as <see cref="DayBegan"/> counts it, at which the next day can begin.</summary>
    public DateTime DayEnds
    {
        get
        {
            See();
            var date = DateOnly.FromDateTime(Clock.ToLocal(MovedBack(Clock.UtcNow)));
            return MidnightOf((date > m_Today ? date : m_Today).AddDays(1));
        }
    }

    /// <summary>Looks at the clock; to be called at least once a second of play, as the game does.</summary>
    public void See()
    {
        var (clock, uptime, elapsed) = (Clock.UtcNow, Clock.Uptime, Clock.Elapsed);

        // A sleep shows in the uptime, a stop of the process in its own clock.
        var (slept, ran) = (uptime - m_SeenUptime, elapsed - m_SeenElapsed);
        var unexplained = clock - m_SeenClock - (slept > ran ? slept : ran);
        var isChanged = unexplained.Duration() > s_ClockChange;
        if (isChanged)
            m_Moved += unexplained;

        var date = DateOnly.FromDateTime(Clock.ToLocal(MovedBack(clock)));
        (m_SeenClock, m_SeenUptime, m_SeenElapsed) = (clock, uptime, elapsed);
        var isNewDate = date > m_SeenDate;
        m_SeenDate = date;
        if (!isChanged && isNewDate && date > m_Today)
            (m_Today, m_DayBegan) = (date, MidnightOf(date));
        else if (MidnightOf(date) < m_DayBegan)
            m_DayBegan = MidnightOf(date);
    }

    private DateTime MovedBack(DateTime clock) => clock.AddDays(-(int)(m_Moved.Ticks / TimeSpan.TicksPerDay));

    private static DateTime MidnightOf(DateOnly date) => Clock.ToUtc(date.ToDateTime(TimeOnly.MinValue));
}
