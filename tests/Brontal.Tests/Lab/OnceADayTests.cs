/*
 * Checks that OnceADay limits daily grants across restarts, clock changes and games started over.
 * Each case is a row of visits built by the helpers below, which Visits.AssertJudged feeds in
 * order to one judge, expecting an InvalidOperationException where the case must not pass.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class OnceADayTests
{
    /// <summary>
    /// The dates stand above s_Cases because static fields are initialised in written order.
    /// </summary>
    private static readonly DateOnly s_Monday = new(2027, 3, 8);
    private static readonly DateOnly s_Tuesday = s_Monday.AddDays(1);

    /// <summary>
    /// A midnight crossed in play opens a new day even on a date already used, while a restart does
    /// so only on a later date than before. So Tuesday then Monday fails on day 0 but passes on day
    /// 1.
    /// </summary>
    private static readonly Dictionary<string, (MonkeyTally[] Visits, bool Passes)> s_Cases = new()
    {
        ["a sign-in on each of two days"] = ([Visit(s_Monday, 1, SignIn(0), SignIn(1))], true),
        ["a second sign-in on the same day"] = ([Visit(s_Monday, 0, SignIn(0), SignIn(0))], false),
        ["a sign-in again after a restart on the same date"] =
            ([Visit(s_Monday, 0, SignIn(0)), Visit(s_Monday, 0, SignIn(0))], false),
        ["a sign-in after a restart on the next date"] = ([Visit(s_Monday, 0, SignIn(0)), Visit(s_Tuesday, 0, SignIn(0))], true),
        ["a sign-in again after a restart with the clock set back"] =
            ([Visit(s_Tuesday, 0, SignIn(0)), Visit(s_Monday, 0, SignIn(0))], false),
        ["a sign-in at the first midnight after a restart with the clock set back"] =
            ([Visit(s_Tuesday, 0, SignIn(0)), Visit(s_Monday, 1, SignIn(1))], true),
        ["a sign-in again after a restart on the date of a day that began in play"] =
            ([Visit(s_Monday, 1, SignIn(1)), Visit(s_Tuesday, 0, SignIn(0))], false),
        ["a task again after the game started over"] =
            ([Visit(s_Monday, 0, Task()), Visit(s_Monday, 0, Task() with { StartsOver = 1 })], true),
        ["a task again in the visit after one that started over"] =
            ([StartsOver(Visit(s_Monday, 0, Task())), Visit(s_Monday, 0, Task())], true),
        ["the day's three free spins over two visits"] = ([Visit(s_Monday, 0, Spin(), Spin()), Visit(s_Monday, 0, Spin())], true),
        ["a fourth free spin"] = ([Visit(s_Monday, 0, Spin(), Spin()), Visit(s_Monday, 0, Spin(), Spin())], false),
    };

    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachDailyGrantComesNoMoreOftenThanADayAllows(string name)
    {
        var (visits, passes) = s_Cases[name];
        // One judge sees the whole row, so the grants of earlier visits still count: spins of 2
        // and 1 pass, 2 and 2 fail.
        Visits.AssertJudged(visits, passes, new OnceADay().Follow);
    }

    // A visit that began on that date, in which so many days began, each one date later.
    private static MonkeyTally Visit(DateOnly first, int days, params DailyGrant[] grants) =>
        new() { FirstDate = first, Days = days, LastDate = first.AddDays(days), Daily = [.. grants] };

    /// <summary>
    /// Marks the visit and not its grants, so the task counts as taken before the game started
    /// over, and the next visit may take it again.
    /// </summary>
    private static MonkeyTally StartsOver(MonkeyTally visit)
    {
        visit.StartsOver = 1;
        return visit;
    }

    /// <summary>
    /// The date counts from Monday even in a visit that begins on Tuesday, so there the visit's own
    /// dates make the difference.
    /// </summary>
    private static DailyGrant SignIn(int day) => new("sign-ins", day, s_Monday.AddDays(day), 1);

    private static DailyGrant Task() => new("the reward of daily task 3", 0, s_Monday, 1);

    private static DailyGrant Spin() => new("free spins", 0, s_Monday, 3);
}
