namespace Brontal.Engine;

/// <summary>The one source of time: the date, the time since the start and the length of this frame.</summary>
public static class Clock
{
    public const float FixedStepSeconds = 0.01f;
    public const double LongestStepSeconds = 1.0 / 3;

    // After a stall, animations and fixed steps go on from where they were instead of racing to catch up.
    private static readonly TimeSpan s_LongestStep = TimeSpan.FromSeconds(LongestStepSeconds);
    private static readonly TimeSpan s_FixedStep = TimeSpan.FromMilliseconds(10);

    // A shorter gap is taken for a stall, whatever the clocks say: the two counts of a sleep are read a little apart, and
    // asking whether the process was stopped may wait.
    private static readonly TimeSpan s_ShortestAway = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_StopWordPatience = TimeSpan.FromMilliseconds(100);

    private static TimeProvider s_Source = TimeProvider.System;
    private static IUptimeClock? s_Uptime;
    private static long s_StartStamp = s_Source.GetTimestamp();
    private static TimeSpan s_StartUptime;
    private static TimeSpan s_SleptBefore;
    private static TimeSpan s_FrameStart;
    private static TimeSpan s_Unstepped;

    public static DateTime Now => DateTime.SpecifyKind(s_Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The moment, in UTC: what every saved stamp is, so that a change of summer time or of zone moves none.
    /// </summary>
    public static DateTime UtcNow => s_Source.GetUtcNow().UtcDateTime;

    /// <summary>The zone of the player's calendar, in which <see cref="Now"/> is read.</summary>
    public static TimeZoneInfo LocalZone => s_Source.LocalTimeZone;

    /// <summary>A moment in UTC as the player's clock reads it.</summary>
    public static DateTime ToLocal(DateTime moment) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(moment, DateTimeKind.Utc), LocalZone), DateTimeKind.Local);

    /// <summary>The moment at which the player's clock read that time.</summary>
    /// <remarks>An hour that summer time repeats is taken as its second reading, the later moment; one that it skips, as
    /// the moment just after the skip.</remarks>
    public static DateTime ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var zone = LocalZone;
        while (zone.IsInvalidTime(wall))
            wall = wall.AddMinutes(1);
        return TimeZoneInfo.ConvertTimeToUtc(wall, zone);
    }

    /// <summary><see cref="UtcNow"/> at the start.</summary>
    public static DateTime StartedAt { get; private set; } = UtcNow;

    /// <summary>The time since the start. Setting the date does not move it.</summary>
    public static TimeSpan Elapsed => s_Source.GetElapsedTime(s_StartStamp);

    /// <summary>The time since the start as of this frame, the machine's sleep included. Setting the date does not move it.
    /// </summary>
    /// <remarks>Without a clock of the machine's that counts sleep, a sleep is not counted.</remarks>
    public static TimeSpan Uptime { get; private set; }

    /// <summary>The time before this frame in which the game could not run: the machine slept or the process was stopped.
    /// </summary>
    /// <remarks>A stall is not away: the process ran and the player could see it, in a box, a drag of the window or a
    /// slow frame. What the machine cannot tell apart is taken as a stall.</remarks>
    public static TimeSpan Away { get; private set; }

    /// <summary>The time since the start in which the game ran, as of this frame: <see cref="Uptime"/> less every
    /// <see cref="Away"/>. Stalls are in it, uncut.</summary>
    public static TimeSpan Played { get; private set; }

    /// <summary><see cref="Elapsed"/> in seconds.</summary>
    public static double RealTime => Elapsed.TotalSeconds;

    /// <summary>The sooner of two waits, either of which may be none.</summary>
    public static TimeSpan? Sooner(TimeSpan? one, TimeSpan? other) => one is null || other < one ? other : one;

    /// <summary>The sum of every <see cref="DeltaTime"/> so far.</summary>
    public static double ScaledTime { get; private set; }

    /// <summary><see cref="ScaledTime"/> at the last fixed step.</summary>
    public static double FixedTime => ScaledTime - s_Unstepped.TotalSeconds;

    /// <summary>The seconds since the last frame, at most a third of one, times <see cref="TimeScale"/>.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    internal static void Start(TimeProvider source, IUptimeClock? uptime)
    {
        (s_Source, s_Uptime) = (source, uptime);
        s_StartStamp = source.GetTimestamp();
        StartedAt = UtcNow;
        s_StartUptime = uptime?.Uptime ?? TimeSpan.Zero;
        s_SleptBefore = uptime?.Slept ?? TimeSpan.Zero;
        Uptime = Played = Away = TimeSpan.Zero;
    }

    internal static void Advance()
    {
        var now = Elapsed;
        var real = now - s_FrameStart;
        var counted = real < s_LongestStep ? real : s_LongestStep;
        var scaled = counted * TimeScale;
        var uptime = s_Uptime is null ? now : s_Uptime.Uptime - s_StartUptime;
        var passed = uptime - Uptime;
        Away = AwayFor(passed - counted);
        Played += passed - Away;
        Uptime = uptime;
        s_FrameStart = now;
        s_Unstepped += scaled;
        UnscaledDeltaTime = (float)real.TotalSeconds;
        DeltaTime = (float)scaled.TotalSeconds;
        ScaledTime += scaled.TotalSeconds;
        FrameCount++;
    }

    // Of the time that this frame does not count, what the machine slept or the process was stopped; while stopped it may
    // also have slept, so the two overlap and the longer is taken. Uptime is still the last frame's.
    private static TimeSpan AwayFor(TimeSpan uncounted)
    {
        if (s_Uptime is null)
            return TimeSpan.Zero;

        var slept = s_Uptime.Slept;
        var asleep = slept - s_SleptBefore;
        s_SleptBefore = slept;
        if (uncounted < s_ShortestAway)
            return TimeSpan.Zero;
        if (asleep >= uncounted)
            return uncounted;

        var lastFrame = s_StartUptime + Uptime;
        var stopped = s_Uptime.ResumedAfter(lastFrame, s_StopWordPatience) - lastFrame ?? TimeSpan.Zero;
        var away = asleep > stopped ? asleep : stopped;
        return away < uncounted ? away : uncounted;
    }

    internal static bool TakeFixedStep()
    {
        if (s_Unstepped < s_FixedStep)
            return false;

        s_Unstepped -= s_FixedStep;
        return true;
    }
}
