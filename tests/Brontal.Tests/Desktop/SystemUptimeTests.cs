using System.Globalization;
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class SystemUptimeTests
{
    // The kernel's uptime is the boot clock too; a wrong clock, unit or layout would be far from it.
    [Fact]
    public void TheMachinesClockReadsTheUptimeThatTheKernelReports()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kernel's uptime is read from Linux's own file.");
        var clock = Assert.IsType<IUptimeClock>(SystemUptime.Find(), exactMatch: false);

        var kernel = TimeSpan.FromSeconds(double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture));
        Assert.InRange((clock.Uptime - kernel).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }
}
