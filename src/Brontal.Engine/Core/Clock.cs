namespace Brontal.Engine;

/// <summary>The one source of time: the date, the time since the start and the length of this frame.</summary>
public static class Clock
{
    public const float FixedStepSeconds = 0.01f;
    public const double LongestStepSeconds = 1.0 / 3;

    // After a stall, animations and fixed steps go on from where they were instead of racing to catch up.
    private static readonly TimeSpan s_LongestStep = TimeSpan.FromSeconds(LongestStepSeconds);
    private static readonly TimeSpan s_FixedStep = TimeSpan.FromMilliseconds(10);

    private static TimeProvider s_Source = TimeProvider.System;
    private static IUptimeClock? s_Uptime;
    private static long s_StartStamp = s_Source.GetTimestamp();
    private static TimeSpan s_StartUptime;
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

    /// <summary><see cref="Now"/> at the start.</summary>
    public static DateTime StartedAt { get; private set; } = Now;

    /// <summary>The time since the start. Setting the date does not move it.</summary>
    public static TimeSpan Elapsed => s_Source.GetElapsedTime(s_StartStamp);

    /// <summary>The time since the start as of this frame, the machine's sleep included. Setting the date does not move it.
    /// </summary>
    /// <remarks>Without a clock of the machine's that counts sleep, a sleep is not counted.</remarks>
    public static TimeSpan Uptime { get; private set; }

    /// <summary>The time that passed before this frame and that it does not count, as <see cref="DeltaTime"/> is cut short:
    /// a sleep of the machine, a stop of the process, or a stall.</summary>
    public static TimeSpan Unplayed { get; private set; }

    /// <summary><see cref="Elapsed"/> in seconds.</summary>
    public static double RealTime => Elapsed.TotalSeconds;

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
        StartedAt = Now;
        s_StartUptime = uptime?.Uptime ?? TimeSpan.Zero;
        Uptime = TimeSpan.Zero;
    }

    internal static void Advance()
    {
        var now = Elapsed;
        var real = now - s_FrameStart;
        var counted = real < s_LongestStep ? real : s_LongestStep;
        var scaled = counted * TimeScale;
        var uptime = s_Uptime is null ? now : s_Uptime.Uptime - s_StartUptime;
        var passed = uptime - Uptime;
        Unplayed = passed > counted ? passed - counted : TimeSpan.Zero;
        Uptime = uptime;
        s_FrameStart = now;
        s_Unstepped += scaled;
        UnscaledDeltaTime = (float)real.TotalSeconds;
        DeltaTime = (float)scaled.TotalSeconds;
        ScaledTime += scaled.TotalSeconds;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (s_Unstepped < s_FixedStep)
            return false;

        s_Unstepped -= s_FixedStep;
        return true;
    }
}
