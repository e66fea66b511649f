/*
 * Checks a milestone's verdict against its earliest and latest minute, both in the report's text
 * and in IsMissed.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class MilestoneTests
{
    /// <summary>
    /// Reaching the latest minute without it is already a miss. With no latest minute, it is open
    /// until minute 20 and then ok unreached.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 60, "ok")]
    [InlineData(19, 45, 60, "MISSED")]
    [InlineData(46, 45, 60, "MISSED")]
    [InlineData(null, 45, 44, "open")]
    [InlineData(null, 45, 45, "MISSED")]
    [InlineData(19, null, 60, "MISSED")]
    [InlineData(null, null, 19, "open")]
    [InlineData(null, null, 20, "ok")]
    public void AMilestoneIsMissedWhenEarlyLateOrOverdue(int? took, int? atMost, int now, string verdict)
    {
        var minute = TimeSpan.FromMinutes(1);
        var milestone = new Milestone("first robot", took * minute, 20 * minute, atMost * minute);
        Assert.StartsWith(verdict, milestone.Report(now * minute));
        Assert.Equal(verdict == "MISSED", milestone.IsMissed(now * minute));
    }
}
