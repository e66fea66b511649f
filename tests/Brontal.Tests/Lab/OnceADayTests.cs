using Brontal.Lab;

namespace Brontal.Tests;

public sealed class OnceADayTests
{
    private static readonly DateTime s_Monday = new(2027, 3, 8);

    private static readonly Dictionary<string, (MonkeyTally[] Visits, bool Passes)> s_Cases = new()
    {
        ["a sign-in on each of two days"] = ([Visit(SignIn(s_Monday), SignIn(s_Monday.AddDays(1)))], true),
        ["a second sign-in on the same day"] = ([Visit(SignIn(s_Monday), SignIn(s_Monday))], false),
        ["a sign-in again after a restart"] = ([Visit(SignIn(s_Monday)), Visit(SignIn(s_Monday))], false),
        ["a task again after the game started over"] =
            ([Visit(Task(s_Monday)), Visit(Task(s_Monday) with { StartsOver = 1 })], true),
        ["a task again in the visit after one that started over"] =
            ([new MonkeyTally { StartsOver = 1, Daily = [Task(s_Monday)] }, Visit(Task(s_Monday))], true),
        ["the day's three free spins over two visits"] = ([Visit(Spin(), Spin()), Visit(Spin())], true),
        ["a fourth free spin"] = ([Visit(Spin(), Spin()), Visit(Spin(), Spin())], false),
    };

    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachDailyGrantComesNoMoreOftenThanADayAllows(string name)
    {
        var (visits, passes) = s_Cases[name];
        Visits.AssertJudged(visits, passes, new OnceADay().Follow);
    }

    private static MonkeyTally Visit(params DailyGrant[] grants) => new() { Daily = [.. grants] };

    private static DailyGrant SignIn(DateTime day) => new("sign-ins", day, 1);

    private static DailyGrant Task(DateTime period) => new("the reward of daily task 3", period, 1);

    private static DailyGrant Spin() => new("free spins", s_Monday, 3);
}
