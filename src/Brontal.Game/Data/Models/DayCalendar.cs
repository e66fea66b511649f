namespace VodoRizi.Runtime;

/// <summary>What day it is for every daily feature: the player's local day, which begins at midnight on the device's clock
/// and moves on only as time passes, once for each new day.</summary>
/// <remarks>
/// <para>At the start the device's date is all there is to go by. From then on the calendar compares the clock with the
/// machine's uptime: a move of the clock that time does not account for is a changed clock, and the calendar keeps its
/// date through it, following only the new time of day. So a clock set a day ahead brings no new day, and the day after
/// it is set back comes at the next real midnight, once.</para>
/// <para>Daily records keep their stamps as moments of <see cref="Now"/>. A stamp in the future, which a clock set ahead in
/// an earlier run leaves, counts as today's; the records bring it back to now, so that the next real day is a new one.
/// </para>
/// </remarks>
public static class DayCalendar
{
    // Every frame: the game's own timers stand still while the machine sleeps, so a check a second apart would serve
    // yesterday for up to a second after waking past midnight, to a click in that second.
    private const uint CheckMilliseconds = 0;

    // Longer than the frames of a stalled loop, whose time the uptime counts only at the next frame.
    private static readonly TimeSpan s_ClockChange = TimeSpan.FromMinutes(1);

    private static readonly object s_Sender = new();

    private static bool s_IsStarted;
    private static bool s_IsWatched;

    // Whether a day began before the watch, while the daily features were not listening yet.
    private static bool s_IsNewDayUntold;

    // How far the device's clock has been moved in this run, of which the whole days are taken off.
    private static TimeSpan s_Moved;
    private static DateOnly s_Today;
    private static DateTime s_DayBegan;
    private static DateTime s_SeenClock;
    private static DateOnly s_SeenDate;
    private static TimeSpan s_SeenUptime;
    private static TimeSpan s_SeenElapsed;

    /// <summary>The moment by this calendar, in UTC: the device's clock less the whole days by which it has been moved
    /// while the game ran, and never before today began. Daily records stamp with it.</summary>
    /// <remarks>After a clock set back to an earlier date, the moment waits at the start of today, so that what is stamped
    /// then reads as today's at the next start too, whatever date the clock shows by then.</remarks>
    public static DateTime Now
    {
        get
        {
            Observe();
            var now = MovedBack(Clock.UtcNow);
            return now < s_DayBegan ? s_DayBegan : now;
        }
    }

    /// <summary>The day that is being counted.</summary>
    public static DateOnly Today
    {
        get
        {
            Observe();
            return s_Today;
        }
    }

    /// <summary>The first moment of <see cref="Now"/> that belongs to today.</summary>
    public static DateTime DayBegan
    {
        get
        {
            Observe();
            return s_DayBegan;
        }
    }

    /// <summary>The moment at which the next day can begin.</summary>
    public static DateTime DayEnds
    {
        get
        {
            var now = Now;
            var date = DateOnly.FromDateTime(Clock.ToLocal(now));
            return MidnightOf((date > s_Today ? date : s_Today).AddDays(1));
        }
    }

    /// <summary>The time until <see cref="DayEnds"/>.</summary>
    public static TimeSpan UntilNextDay
    {
        get
        {
            var left = DayEnds - Now;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Whether the day of a stamp has ended. A stamp in the future has not.</summary>
    public static bool IsOver(DateTime stamp) => stamp < DayBegan;

    /// <summary>Whether a stamp lies on a day that has not come, as a clock that was set ahead leaves it; it counts as
    /// today's.</summary>
    public static bool IsAhead(DateTime stamp) => stamp >= DayEnds;

    /// <summary>Looks at the clock in every frame's timers from now on, ahead of the clicks that the frame hears, and fires
    /// <see cref="EventID.RefreshOnZero"/> once at the start of each new day: at once for a day that began before, since
    /// the save was read while the game started.</summary>
    /// <remarks>A timer set for midnight would miss it after a sleep, or when the clock or the time zone changes.</remarks>
    public static void Watch()
    {
        if (s_IsWatched)
            return;

        s_IsWatched = true;
        GameEntry.Timer.AddTimer(s_Sender, CheckMilliseconds, TimerManager.Endless, Observe);
        if (s_IsNewDayUntold)
        {
            s_IsNewDayUntold = false;
            GameEntry.Event.Fire(s_Sender, EventID.RefreshOnZero);
        }
    }

    private static void Observe()
    {
        if (!s_IsStarted)
            Start();

        var (clock, uptime, elapsed) = (Clock.UtcNow, Clock.Uptime, Clock.Elapsed);
        // Changes of less than a day add up, so that setting the time of day again and again gains no day.
        var unexplained = clock - s_SeenClock - Passed(uptime, elapsed);
        var isClockChanged = unexplained.Duration() > s_ClockChange;
        if (isClockChanged)
            s_Moved += unexplained;

        var date = DateOnly.FromDateTime(Clock.ToLocal(MovedBack(clock)));
        (s_SeenClock, s_SeenUptime, s_SeenElapsed) = (clock, uptime, elapsed);
        var isNewDate = date > s_SeenDate;
        s_SeenDate = date;
        if (!isClockChanged && isNewDate && date > s_Today)
        {
            s_Today = date;
            s_DayBegan = MidnightOf(date);

            // The notice is queued, and those who listen for it begin to as play does.
            if (s_IsWatched)
                GameEntry.Event.Fire(s_Sender, EventID.RefreshOnZero);
            else
                s_IsNewDayUntold = true;
        }
    }

    // The run begins as the process does, on the date that the clock read then, however late the day is first asked for:
    // a clock changed while the game loads is a changed clock as much as one changed later.
    private static void Start()
    {
        s_IsStarted = true;
        s_Moved = TimeSpan.Zero;
        (s_SeenClock, s_SeenUptime, s_SeenElapsed) = (Clock.StartedAt, TimeSpan.Zero, TimeSpan.Zero);
        s_Today = s_SeenDate = DateOnly.FromDateTime(Clock.ToLocal(Clock.StartedAt));
        s_DayBegan = MidnightOf(s_Today);
    }

    // The uptime counts a sleep, as of the start of the frame; the process's own clock, which is read at once, counts the
    // time within it.
    private static TimeSpan Passed(TimeSpan uptime, TimeSpan elapsed)
    {
        var (slept, ran) = (uptime - s_SeenUptime, elapsed - s_SeenElapsed);
        return slept > ran ? slept : ran;
    }

    private static DateTime MovedBack(DateTime clock) => clock.AddDays(-(int)(s_Moved.Ticks / TimeSpan.TicksPerDay));

    private static DateTime MidnightOf(DateOnly date) => Clock.ToUtc(date.ToDateTime(TimeOnly.MinValue));
}
