using System.Diagnostics;
using System.Globalization;
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class SystemUptimeTests
{
    // The kernel's numbers of its clocks.
    private const int Monotonic = 1;
    private const int BootTime = 7;

    // The kernel's uptime is the boot clock too; a wrong unit or layout would be far from it.
    [Fact]
    public void TheMachinesClockReadsTheUptimeThatTheKernelReports()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kernel's uptime is read from Linux's own file.");
        var clock = Assert.IsType<IUptimeClock>(SystemUptime.Find(), exactMatch: false);

        var kernel = TimeSpan.FromSeconds(double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture));
        Assert.InRange((clock.Uptime - kernel).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    // A machine that has not slept reads the same on both clocks, so only clocks that differ show which is which. The
    // second pair is read a little apart, with the monotonic clock later.
    [Theory]
    [InlineData(100, 60, 40)]
    [InlineData(100, 100.001, 0)]
    public void TheUptimeIsTheBootClockAndTheSleepIsWhatTheMonotonicClockLacks(double boot, double monotonic, double slept)
    {
        var readings = new Dictionary<int, double> { [BootTime] = boot, [Monotonic] = monotonic };
        using var clock = SystemUptime.ForLinux(id => TimeSpan.FromSeconds(readings[id]));

        Assert.Equal((TimeSpan.FromSeconds(boot), TimeSpan.FromSeconds(slept)), (clock.Uptime, clock.Slept));
    }

    // The signal comes on a thread of its own, after the process has gone on, and is waited for.
    [Fact]
    public void ASigcontIsNotedAtTheUptimeAtWhichItCame()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "SIGCONT is sent with Linux's kill.");
        using var clock = Assert.IsType<SystemUptime>(SystemUptime.Find());
        var before = clock.Uptime;
        Assert.Null(clock.ResumedAfter(before, TimeSpan.FromMilliseconds(50)));

        using (var kill = Process.Start("kill", ["-CONT", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        var resumed = clock.ResumedAfter(before, TimeSpan.FromSeconds(5));

        Assert.InRange(Assert.NotNull(resumed), before, clock.Uptime);
        Assert.Null(clock.ResumedAfter(clock.Uptime, TimeSpan.Zero));
    }
}
