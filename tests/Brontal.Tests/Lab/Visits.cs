using Brontal.Lab;

namespace Brontal.Tests;

/// <summary>Runs a judge of the monkey's visits over a row of them, numbered from 1 as the monkey numbers them.</summary>
internal static class Visits
{
    /// <summary>Fails unless the judge lets the visits pass, or unless it stops them, as expected.</summary>
    public static void AssertJudged(MonkeyTally[] visits, bool passes, Action<MonkeyTally, int> follow)
    {
        var failure = Record.Exception(() =>
        {
            for (var visit = 0; visit < visits.Length; visit++)
                follow(visits[visit], visit + 1);
        });
        if (passes)
            Assert.Null(failure);
        else
            Assert.IsType<InvalidOperationException>(failure);
    }
}
