using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>The count of time that each system keeps through sleep, and that a change of the date leaves alone.</summary>
/// <remarks>The runtime's own clock stops while the machine sleeps, on Linux and macOS at least; this one does not. Both
/// go on while the process is stopped, and neither follows the date.</remarks>
internal sealed unsafe partial class SystemUptime : IUptimeClock
{
    private const int LinuxBootTime = 7;
    private const string LibSystem = "/usr/lib/libSystem.dylib";

    // Mach ticks are nanoseconds times this fraction.
    private readonly uint m_Numerator = 1;
    private readonly uint m_Denominator = 1;

    private SystemUptime()
    {
        if (!OperatingSystem.IsMacOS())
            return;

        var fraction = stackalloc uint[2];
        if (MachTimebase(fraction) == 0 && fraction[1] != 0)
            (m_Numerator, m_Denominator) = (fraction[0], fraction[1]);
    }

    public TimeSpan Uptime
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return TimeSpan.FromMilliseconds((long)TickCount());
            if (OperatingSystem.IsMacOS())
                return TimeSpan.FromTicks((long)((UInt128)MachContinuousTime() * m_Numerator / m_Denominator / 100));

            var time = stackalloc long[2];
            if (ClockTime(LinuxBootTime, time) != 0)
                throw new InvalidOperationException("The boot clock cannot be read.");
            return TimeSpan.FromTicks((time[0] * TimeSpan.TicksPerSecond) + (time[1] / TimeSpan.NanosecondsPerTick));
        }
    }

    /// <summary>The clock of this system, or none when it cannot be read here.</summary>
    public static IUptimeClock? Find()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            return null;

        try
        {
            var clock = new SystemUptime();
            _ = clock.Uptime;
            return clock;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Log.Warning($"A sleep of the machine will not be told from a change of its clock: {missing.Message}");
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockTime(int clock, long* time);

    [LibraryImport("kernel32", EntryPoint = "GetTickCount64")]
    private static partial ulong TickCount();

    [LibraryImport(LibSystem, EntryPoint = "mach_continuous_time")]
    private static partial ulong MachContinuousTime();

    [LibraryImport(LibSystem, EntryPoint = "mach_timebase_info")]
    private static partial int MachTimebase(uint* fraction);
}
