/*
 * Tests the DailySpins rules on plain holdings, without a game. Followed compares two moments of
 * one running game, and Loaded compares what was saved with what a load found at a given time.
 * Both return null when the change is allowed, so each case only says whether it passes. The cases
 * start from s_Spun and change just the fields they are about.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class DailySpinsTests
{
    private static readonly DateTime s_Monday = new(2027, 3, 8);

    // Monday's three free spins, one of them spun, and two extra ones.
    private static readonly Holdings s_Spun = new(0, Diamonds: 0, Levels: 0, Spins: 4, Grants: 0, Payments: 0,
        Prestiges: 0, Played: 0, Speed: 0)
    {
        ExtraSpins = 2,
        SpinsMade = 1,
        FreeSpinsUntil = s_Monday.AddDays(1),
        FreeSpinsPerDay = 3,
    };

    /// <summary>
    /// Four spins with two extra leave two free. Spinning a free one gives 3 spins and keeps the
    /// extra at 2; taking an extra one while free ones remain fails. A refill brings the free ones
    /// back to three, so 3 + 2 = 5, or 4 if one is spun in the same frame, and it must move the end
    /// of the day on.
    /// </summary>
    private static readonly Dictionary<string, (Holdings After, bool Passes)> s_InPlay = new()
    {
        ["a free spin spun"] = (s_Spun with { Spins = 3, SpinsMade = 2 }, true),
        ["a free spin spun and kept"] = (s_Spun with { SpinsMade = 2 }, false),
        ["an extra spin spun before the free ones"] = (s_Spun with { Spins = 3, ExtraSpins = 1, SpinsMade = 2 }, false),
        ["the refill at midnight"] = (s_Spun with { Spins = 5, FreeSpinsUntil = s_Monday.AddDays(2) }, true),
        ["the refill, and a spin in the same frame"] =
            (s_Spun with { Spins = 4, SpinsMade = 2, FreeSpinsUntil = s_Monday.AddDays(2) }, true),
        ["the refill, and a spin that is not spent"] =
            (s_Spun with { Spins = 5, SpinsMade = 2, FreeSpinsUntil = s_Monday.AddDays(2) }, false),
        ["a second refill on the same day"] = (s_Spun with { Spins = 5 }, false),
        ["a refill of too few"] = (s_Spun with { Spins = 4, FreeSpinsUntil = s_Monday.AddDays(2) }, false),
        ["the day moved back while the game runs"] = (s_Spun with { FreeSpinsUntil = s_Monday }, false),
    };

    /// <summary>
    /// Times count from the start of Monday, so minus five hours is Sunday at 19:00. That day ends
    /// at s_Monday, so the kept spins must take this as their end; they are neither refilled nor
    /// left with Monday's end.
    /// </summary>
    private static readonly Dictionary<string, (DateTime LoadedAt, Holdings Found, bool Passes)> s_Loads = new()
    {
        ["a load on the same day keeps them"] = (s_Monday.AddHours(20), s_Spun, true),
        ["a load on the next day refills them"] =
            (s_Monday.AddDays(1).AddHours(8), s_Spun with { Spins = 5, FreeSpinsUntil = s_Monday.AddDays(2) }, true),
        ["a load on the next day that refills nothing"] = (s_Monday.AddDays(1).AddHours(8), s_Spun, false),
        ["a clock set back to Sunday keeps them until Sunday night"] = (s_Monday.AddHours(-5), s_Spun with { FreeSpinsUntil = s_Monday }, true),
        ["a clock set back that leaves their day ahead"] = (s_Monday.AddHours(-5), s_Spun, false),
        ["a clock set back that refills them"] =
            (s_Monday.AddHours(-5), s_Spun with { Spins = 5, FreeSpinsUntil = s_Monday }, false),
    };

    public static TheoryData<string> InPlay => [.. s_InPlay.Keys];

    public static TheoryData<string> Loads => [.. s_Loads.Keys];

    [Theory]
    [MemberData(nameof(InPlay))]
    public void FreeSpinsAreSpentFirstAndRefilledOnceADay(string change) =>
        Assert.Equal(s_InPlay[change].Passes, DailySpins.Followed(s_Spun, s_InPlay[change].After) is null);

    [Theory]
    [MemberData(nameof(Loads))]
    public void ALoadRefillsADayThatHasComeAndTakesOneAheadAsToday(string load)
    {
        // The load reads its holdings on the day of the clock.
        var (at, found, passes) = s_Loads[load];
        // Tonight is the midnight after the load: a load at 20:00 on Monday and one at 08:00 on
        // Tuesday get different ones, a day apart.
        Assert.Equal(passes, DailySpins.Loaded(s_Spun, found with { Tonight = at.Date.AddDays(1) }, at) is null);
    }
}
