using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brontal.Desktop;

/// <summary>The counts of time that each system keeps with and without its sleep, and on Linux and macOS the signal that
/// ends a stop of the process.</summary>
/// <remarks>Neither count follows the date. Linux counts the boot clock with sleep and the monotonic one without, Windows
/// the interrupt time with and without its bias, macOS the continuous and the absolute time; so each tells a sleep
/// from the time in which the machine was awake. A stopped process goes on counting on both, and only SIGCONT tells of
/// it; Windows sends nothing when a process that was suspended goes on, so there a suspension reads as a stall.
/// </remarks>
internal sealed unsafe partial class SystemUptime : IUptimeClock, IDisposable
{
    internal const int LinuxMonotonic = 1;
    internal const int LinuxBootTime = 7;

    private const long NeverResumed = -1;
    private const string LibSystem = "/usr/lib/libSystem.dylib";
    private const string WindowsRealTime = "api-ms-win-core-realtime-l1-1-1";

    private readonly Func<TimeSpan> m_WithSleep;
    private readonly Func<TimeSpan> m_Awake;
    private readonly PosixSignalRegistration? m_Resumes;
    private readonly ManualResetEventSlim m_ResumeHeard = new();
    private long m_ResumedAtTicks = NeverResumed;

    internal SystemUptime(Func<TimeSpan> withSleep, Func<TimeSpan> awake, bool hearsResumes)
    {
        (m_WithSleep, m_Awake) = (withSleep, awake);
        if (hearsResumes && !OperatingSystem.IsWindows())
            m_Resumes = HearResumes();
    }

    public TimeSpan Uptime => m_WithSleep();

    public TimeSpan Slept
    {
        get
        {
            // Read in this order, the difference can only come out a little short, never long.
            var withSleep = m_WithSleep();
            var slept = withSleep - m_Awake();
            return slept > TimeSpan.Zero ? slept : TimeSpan.Zero;
        }
    }

    public TimeSpan? ResumedAfter(TimeSpan since, TimeSpan patience)
    {
        if (HeardAfter(since) is null && m_Resumes is not null)
        {
            // A word that comes between the look and the reset is seen by the second look.
            m_ResumeHeard.Reset();
            if (HeardAfter(since) is null)
                m_ResumeHeard.Wait(patience);
        }

        return HeardAfter(since);
    }

    private TimeSpan? HeardAfter(TimeSpan since) =>
        Interlocked.Read(ref m_ResumedAtTicks) is var ticks && ticks > since.Ticks ? TimeSpan.FromTicks(ticks) : null;

    /// <summary>The clocks of this system, or none when they cannot be read here.</summary>
    public static IUptimeClock? Find()
    {
        try
        {
            var clock = OperatingSystem.IsLinux() ? ForLinux(ReadLinuxClock)
                : OperatingSystem.IsWindows() ? new SystemUptime(InterruptTime, UnbiasedInterruptTime, hearsResumes: false)
                : OperatingSystem.IsMacOS() ? ForMac()
                : null;
            _ = clock?.Slept;
            return clock;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Log.Warning($"A sleep of the machine will not be told from a change of its clock: {missing.Message}");
            return null;
        }
    }

    /// <summary>Linux's clocks, as the reader gives each by its number.</summary>
    internal static SystemUptime ForLinux(Func<int, TimeSpan> readClock) =>
        new(() => readClock(LinuxBootTime), () => readClock(LinuxMonotonic), hearsResumes: true);

    public void Dispose()
    {
        m_Resumes?.Dispose();
        m_ResumeHeard.Dispose();
    }

    [UnsupportedOSPlatform("windows")]
    private PosixSignalRegistration? HearResumes()
    {
        try
        {
            return PosixSignalRegistration.Create(PosixSignal.SIGCONT, _ => NoteResumed());
        }
        catch (PlatformNotSupportedException refused)
        {
            Log.Warning($"A stop of the game will be taken for a stall: {refused.Message}");
            return null;
        }
    }

    // SIGCONT comes on a thread of its own as soon as the process goes on, so the stop ended at about this uptime.
    private void NoteResumed()
    {
        Interlocked.Exchange(ref m_ResumedAtTicks, Uptime.Ticks);
        m_ResumeHeard.Set();
    }

    private static TimeSpan ReadLinuxClock(int clock)
    {
        var time = stackalloc long[2];
        if (ClockTime(clock, time) != 0)
            throw new InvalidOperationException($"The clock {clock} cannot be read.");
        return TimeSpan.FromTicks((time[0] * TimeSpan.TicksPerSecond) + (time[1] / TimeSpan.NanosecondsPerTick));
    }

    private static SystemUptime ForMac()
    {
        // Mach ticks are nanoseconds times this fraction.
        var fraction = stackalloc uint[2];
        var (numerator, denominator) = MachTimebase(fraction) == 0 && fraction[1] != 0 ? (fraction[0], fraction[1]) : (1u, 1u);
        TimeSpan FromMach(ulong ticks) =>
            TimeSpan.FromTicks((long)((UInt128)ticks * numerator / denominator / TimeSpan.NanosecondsPerTick));
        return new SystemUptime(() => FromMach(MachContinuousTime()), () => FromMach(MachAbsoluteTime()), hearsResumes: true);
    }

    // Both in units of 100 ns, which are a TimeSpan's ticks.
    private static TimeSpan InterruptTime()
    {
        ulong time;
        QueryInterruptTime(&time);
        return TimeSpan.FromTicks((long)time);
    }

    private static TimeSpan UnbiasedInterruptTime()
    {
        ulong time;
        if (QueryUnbiasedInterruptTime(&time) == 0)
            throw new InvalidOperationException("The interrupt time without sleep cannot be read.");
        return TimeSpan.FromTicks((long)time);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockTime(int clock, long* time);

    [LibraryImport(WindowsRealTime, EntryPoint = "QueryInterruptTime")]
    private static partial void QueryInterruptTime(ulong* time);

    [LibraryImport("kernel32", EntryPoint = "QueryUnbiasedInterruptTime")]
    private static partial int QueryUnbiasedInterruptTime(ulong* time);

    [LibraryImport(LibSystem, EntryPoint = "mach_continuous_time")]
    private static partial ulong MachContinuousTime();

    [LibraryImport(LibSystem, EntryPoint = "mach_absolute_time")]
    private static partial ulong MachAbsoluteTime();

    [LibraryImport(LibSystem, EntryPoint = "mach_timebase_info")]
    private static partial int MachTimebase(uint* fraction);
}
