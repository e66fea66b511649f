namespace Brontal.Harness;

/// <summary>Time that passes only when it is told to, and whose date can be set like a real clock's.</summary>
public sealed class SteppedTime(DateTime localStart, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset m_UtcNow = ToUtc(localStart, zone);
    private long m_Ticks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => m_UtcNow;

    public override long GetTimestamp() => m_Ticks;

    public void Advance(TimeSpan span)
    {
        m_UtcNow += span;
        m_Ticks += span.Ticks;
    }

    /// <summary>Moves the date, either way, while no time passes: a changed clock, or a night of sleep.</summary>
    public void SetLocalTime(DateTime local) => m_UtcNow = ToUtc(local, zone);

    private static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);
}
