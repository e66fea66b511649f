using Brontal.Lab;

namespace Brontal.Tests;

public sealed class CalendarRuleTests
{
    private static readonly DateTime s_Monday = new(2027, 3, 8, 10, 0, 0);

    // Each case changes the clock through the calendar, as a player does, or lets time pass, and then reads how many days
    // have begun and when the next one can begin; the holdings taken then are of the calendar's day, not the clock's date.
    private static readonly Dictionary<string, (Action<GameDriver, Calendar> Script, int Days, DateTime DayEnds)> s_Cases = new()
    {
        ["nothing"] = ((_, _) => { }, 0, Midnight(1)),
        ["midnight passes"] = ((game, _) => game.RunUntil(Midnight(1)), 1, Midnight(2)),
        ["a sleep across midnight"] = ((game, _) => game.Sleep(TimeSpan.FromHours(15)), 1, Midnight(2)),
        ["a day ahead"] = ((game, day) => Set(game, day, Clock.Now.AddDays(1)), 0, Midnight(1)),
        ["a day ahead, then the clock's next midnight"] =
            ((game, day) => { Set(game, day, Clock.Now.AddDays(1)); Pass(game, day, Midnight(2)); }, 1, Midnight(2)),
        ["an hour ahead across midnight, then the next midnight"] =
            ((game, day) => { Set(game, day, Midnight(1).AddMinutes(-30)); Set(game, day, Midnight(1).AddMinutes(30)); }, 0,
                Midnight(2)),
        ["an hour ahead across midnight, then a day later"] =
            ((game, day) =>
            {
                Set(game, day, Midnight(1).AddMinutes(-30));
                Set(game, day, Midnight(1).AddMinutes(30));
                Pass(game, day, Midnight(2));
            }, 1, Midnight(3)),
        ["half a minute ahead across midnight, as a clock drifts"] =
            ((game, day) => { Set(game, day, Midnight(1).AddSeconds(-10)); Set(game, day, Midnight(1).AddSeconds(20)); }, 1,
                Midnight(2)),
        ["two hours back just after midnight, then that midnight again"] =
            ((game, day) =>
            {
                Pass(game, day, Midnight(1).AddMinutes(1));
                Set(game, day, Midnight(1).AddHours(-2));
                Pass(game, day, Midnight(1).AddMinutes(1));
            }, 1, Midnight(2)),
        ["two hours back just after midnight, then the next midnight of the clock"] =
            ((game, day) =>
            {
                Pass(game, day, Midnight(1).AddMinutes(1));
                Set(game, day, Midnight(1).AddHours(-2));
                Pass(game, day, Midnight(2).AddMinutes(1));
            }, 2, Midnight(3)),
        ["a day back, then the clock's next midnight"] =
            ((game, day) => { Set(game, day, Clock.Now.AddDays(-1)); Pass(game, day, Midnight(0)); }, 1, Midnight(2)),
    };

    // Each case reads the moment by the day counted, from the clock's reading as the script began.
    private static readonly Dictionary<string, (Action<GameDriver, Calendar> Script, Func<DateTime, DateTime> Now)> s_Moments = new()
    {
        ["a day ahead"] = ((game, day) => Set(game, day, Clock.Now.AddDays(1)), began => began),
        ["three days and an hour back"] = ((game, day) => Set(game, day, Clock.Now.AddHours(-73)), began => began.AddHours(-1)),
        ["two hours back just after midnight"] =
            ((game, day) =>
            {
                Pass(game, day, Midnight(1).AddMinutes(1));
                Set(game, day, Midnight(1).AddHours(-2));
            }, _ => Midnight(1)),
    };

    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    public static TheoryData<string> Moments => [.. s_Moments.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyTimeThatPassesBringsADayAndEachDateComesOnce(string name)
    {
        var (script, days, ends) = s_Cases[name];
        using var player = new Player(new HeadlessOptions { LocalTime = s_Monday }) { HasHost = false };
        player.Play(game =>
        {
            var day = new Calendar();
            script(game, day);
            var held = DateOnly.FromDateTime(Holdings.Of(day).Day);
            Assert.Equal((days, ends, day.Today), (day.Days, Clock.ToLocal(day.DayEnds), held));
        });
    }

    // The whole days of the changes are taken off the reading, which never lies before the day counted began.
    [Theory]
    [MemberData(nameof(Moments))]
    public void TheMomentByTheDayIsTheReadingLessTheWholeDaysChangedAndNotBeforeTheDayBegan(string name)
    {
        var (script, now) = s_Moments[name];
        using var player = new Player(new HeadlessOptions { LocalTime = s_Monday }) { HasHost = false };
        player.Play(game =>
        {
            var (day, began) = (new Calendar(), Clock.Now);
            script(game, day);
            Assert.Equal(now(began), day.Now, TimeSpan.FromSeconds(1));
        });
    }

    // The game stamps its daily records in UTC, at the midnight of the player's zone. The holdings end their day there
    // too, so that a restart far from Greenwich is judged as one there is.
    [Theory]
    [InlineData(9.5)]
    [InlineData(-5)]
    public void TheHoldingsEndTheirDayWhereTheGameStampsIt(double hoursAhead)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(hoursAhead), "Player", "Player");
        using var player = new Player(new HeadlessOptions { LocalTime = s_Monday, Zone = zone }) { HasHost = false };
        var before = player.Play(_ => Holdings.Of());
        var found = player.Play(_ => Holdings.Of());
        Assert.Equal((before.FreeSpinsUntil, true), (before.Tonight, found.GrewFrom(before, isRestart: true)));
    }

    private static DateTime Midnight(int days) => s_Monday.Date.AddDays(days);

    private static void Set(GameDriver game, Calendar day, DateTime local) => day.Change(() => game.Time.SetLocalTime(local));

    // Lets the time pass, with a look at the calendar every minute, as the lab looks every frame.
    private static void Pass(GameDriver game, Calendar day, DateTime until)
    {
        while (Clock.Now < until)
        {
            game.Step(seconds: Math.Min(60, (until - Clock.Now).TotalSeconds));
            day.See();
        }
    }
}
