namespace VodoRizi.Runtime;

/// <summary>The real time since the manager was created, read once a frame; the time scale does not affect it.</summary>
public sealed class TimeManager : GameModule
{
    private readonly TimeSpan m_SerevrSyncClientTime = Clock.Elapsed;

    public uint TotalSeconds => (uint)(ElapsedMilliseconds / TimeSpan.MillisecondsPerSecond);

    /// <summary>Wraps after 49 days; the timers use <see cref="ElapsedMilliseconds"/>, which does not.</summary>
    public uint TotalMilliseconds => unchecked((uint)ElapsedMilliseconds);

    public long ElapsedMilliseconds { get; private set; }

    public float deltaTime => Clock.DeltaTime;

    public float unscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>The scaled time of the latest fixed step.</summary>
    public float fixedTime => (float)(Clock.ScaledTime - Clock.ScaledTime % Clock.FixedStepSeconds);

    public float RealTimeSinceStartup => (float)Clock.RealTime;

    public void SetTimeScale(float timeScale) => Clock.TimeScale = timeScale;

    /// <summary>How long from now <see cref="ElapsedMilliseconds"/> will first read that many milliseconds.</summary>
    public TimeSpan Until(long elapsedMilliseconds) =>
        m_SerevrSyncClientTime + TimeSpan.FromMilliseconds(elapsedMilliseconds) - Clock.Elapsed;

    public override void Update(float deltaTime, float unscaledDeltaTime) =>
        ElapsedMilliseconds = (Clock.Elapsed - m_SerevrSyncClientTime).Ticks / TimeSpan.TicksPerMillisecond;
}
