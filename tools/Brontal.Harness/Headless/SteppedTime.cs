namespace Brontal.Harness;

/// <summary>Time that passes only when it is told to, and whose date can be set like a real clock's.</summary>
public sealed class SteppedTime(DateTime localStart, TimeZoneInfo zone) : TimeProvider, IUptimeClock
{
    private DateTimeOffset m_UtcNow = ToUtc(localStart, zone);
    private long m_Ticks;
    private TimeSpan m_Slept;
    private TimeSpan? m_ResumedAt;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => m_UtcNow;

    public override long GetTimestamp() => m_Ticks;

    public TimeSpan Uptime => TimeSpan.FromTicks(m_Ticks) + m_Slept;

    public TimeSpan Slept => m_Slept;

    public TimeSpan? ResumedAfter(TimeSpan since, TimeSpan patience) => m_ResumedAt > since ? m_ResumedAt : null;

    public void Advance(TimeSpan span)
    {
        m_UtcNow += span;
        m_Ticks += span.Ticks;
    }

    /// <summary>Moves the date, either way, while no time passes: a changed clock.</summary>
    public void SetLocalTime(DateTime local) => m_UtcNow = ToUtc(local, zone);

    /// <summary>Lets time pass as a sleeping machine does: the date and the uptime move, the process's own clock does not.
    /// </summary>
    public void Sleep(TimeSpan span)
    {
        m_UtcNow += span;
        m_Slept += span;
    }

    /// <summary>Stops the process for that long, as SIGSTOP does, and lets it go on as SIGCONT does: every clock moves, and
    /// the machine notes when the stop ended.</summary>
    public void Stop(TimeSpan span)
    {
        Advance(span);
        m_ResumedAt = Uptime;
    }

    private static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);
}
