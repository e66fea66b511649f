/*
 * Tests the Continuity rule on made-up visits, without running a game. Left builds a visit that
 * ends at s_Left and Back a later one that finds some unpaid time; each case passes its list to
 * Continuity.Follow and states whether the rule should accept it.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class ContinuityTests
{
    private const double Hour = 3600;
    private static readonly DateTime s_Left = new(2027, 3, 8, 10, 0, 0);

    // Nothing unpaid when the first visit left, and the free spins of its day.
    private static readonly Holdings s_Held = new(1000, Diamonds: 5, Levels: 10, Spins: 3, Grants: 2, Payments: 0,
        Prestiges: 0, Played: 10, Speed: 50)
    {
        IsAbsencePaid = true,
        FreeSpinsUntil = s_Left.Date.AddDays(1),
        FreeSpinsPerDay = 3,
        AwayLimit = 4 * Hour,
    };

    /// <summary>
    /// The time found may equal what was left unpaid plus the time since: one hour unpaid and one
    /// hour away allow two. A visit that closed before it loaded paid nothing, so its time still
    /// counts: two hours pass, three do not. After a clock set back an hour, no time has passed, so
    /// finding an hour fails.
    /// </summary>
    private static readonly Dictionary<string, (MonkeyTally[] Visits, bool Passes)> s_Cases = new()
    {
        ["the hour since the moment last seen"] = ([Left(), Back(after: Hour, found: Hour)], true),
        ["an hour paid as two"] = ([Left(), Back(after: Hour, found: 2 * Hour)], false),
        ["a day, which pays the limit"] = ([Left(), Back(after: 24 * Hour, found: 24 * Hour)], true),
        ["an hour after a clock set back"] = ([Left(), Back(after: -Hour, found: Hour)], false),
        ["an absence that the last visit left unpaid, and the hour since"] =
            ([Left(s_Held with { IsAbsencePaid = false, Away = Hour }), Back(after: Hour, found: 2 * Hour)], true),
        ["the time of a visit that closed before it loaded"] =
            ([Left(), new MonkeyTally { Began = s_Left.AddHours(1) }, Back(after: 2 * Hour, found: 2 * Hour)], true),
        ["more than that"] = ([Left(), new MonkeyTally { Began = s_Left.AddHours(1) }, Back(after: 2 * Hour, found: 3 * Hour)], false),
    };

    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void AVisitFindsUnpaidNoMoreThanTheLastLeftAndTheTimeSinceTheLatestMomentItSaw(string name)
    {
        var (visits, passes) = s_Cases[name];
        Visits.AssertJudged(visits, passes, new Continuity().Follow);
    }

    /// <summary>
    /// Arrival and departure are the same holdings, so nothing within this visit can be the reason
    /// for a failure.
    /// </summary>
    private static MonkeyTally Left(Holdings? left = null) => new()
    {
        Began = s_Left.AddHours(-1),
        LoadedOn = s_Left.AddHours(-1),
        Arrived = s_Left.AddHours(-1),
        Arrival = left ?? s_Held,
        Departure = left ?? s_Held,
        LatestSeen = s_Left,
    };

    /// <summary>
    /// Both times are in seconds, and after is negative for a clock set back. The free spins move
    /// to the day of the return, so that a case 24 hours later is judged by its absence and not by
    /// stale spins.
    /// </summary>
    private static MonkeyTally Back(double after, double found)
    {
        var began = s_Left.AddSeconds(after);
        return new()
        {
            Began = began,
            LoadedOn = began,
            Arrived = began,
            Absence = found,
            Arrival = s_Held with { FreeSpinsUntil = began.Date.AddDays(1), Tonight = began.Date.AddDays(1) },
        };
    }
}
