/*
 * Checks which changes between two readings of a player's holdings count as honest growth. The
 * named restarts alter s_Before and pair the result with the verdict expected of GrewFrom; the
 * last two tests measure the rounding allowed for sums near 10^17.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class HoldingsTests
{
    private const ulong Speed = 50;

    // Ten seconds played at 50 a second, with five seconds of double production left, and an hour's offer unclaimed.
    private static readonly Holdings s_Before = new(1000, Diamonds: 5, Levels: 10, Spins: 3, Grants: 2, Payments: 0,
        Prestiges: 0, Played: 10, Speed)
    {
        Boost = 5,
        Away = 3600,
        At = 100,
        SignIns = 1,
        Skills = 2,
    };

    /// <summary>
    /// Ten seconds at 50 pay 500, and 5 seconds of boost add 250, hence 1750; 2 seconds played
    /// cannot use up 5 of boost. Played and away time share the clock: from 100 to 112 there is no
    /// room for 10 played and 12 away. s_Before must stay above, since static fields are
    /// initialised in written order.
    /// </summary>
    private static readonly Dictionary<string, (Holdings Found, bool Grew)> s_Restarts = new()
    {
        ["the production of the seconds played"] = (s_Before with { Coins = 1500, Played = 20, At = 111 }, true),
        ["a coin more than they pay"] = (s_Before with { Coins = 1501, Played = 20, At = 111 }, false),
        ["double production for the boost used"] = (s_Before with { Coins = 1750, Played = 20, Boost = 0, At = 111 }, true),
        ["more boost used than seconds played"] = (s_Before with { Coins = 1200, Played = 12, Boost = 0, At = 111 }, false),
        ["an absence of its own added to the offer"] = (s_Before with { Away = 3605, At = 106 }, true),
        ["seconds played paid again as away"] = (s_Before with { Coins = 1500, Played = 20, Away = 3612, At = 112 }, false),
        ["the offer shrunk"] = (s_Before with { Away = 3000, At = 106 }, false),
        ["a sign-in lost"] = (s_Before with { SignIns = 0, At = 106 }, false),
        ["a skill level lost"] = (s_Before with { Skills = 1, At = 106 }, false),
    };

    public static TheoryData<string> Restarts => [.. s_Restarts.Keys];

    [Theory]
    [MemberData(nameof(Restarts))]
    public void HoldingsGrowOnlyByTheProductionOfTheSecondsPlayed(string restart) =>
        Assert.Equal(s_Restarts[restart].Grew, s_Restarts[restart].Found.GrewFrom(s_Before));

    [Fact]
    public void RoundingIsAllowedOnlyInTheLastPlaceOfAHugeSum()
    {
        var rich = s_Before with { Coins = 1e17, Boost = 0 };
        // Doubles of this size lie 16 apart, so the 500 is stored as 496.
        var paid = 1e17 + (10 * Speed);
        Assert.True((rich with { Coins = paid, Played = 20, At = 111 }).GrewFrom(rich));
        // 256 is 16 whole steps, too much to pass as rounding.
        Assert.False((rich with { Coins = paid + 256, Played = 20, At = 111 }).GrewFrom(rich));
    }

    [Fact]
    public void AnEarningRoundsInTheLastPlaceOfWhatWasEarnedWhileSpendingWaitsToBeFoldedIn()
    {
        // 10^17 earned and nearly all of it spent since: 500 coins more are added to the 10^17, whose unit is 16, and the
        // spending is taken off after, so the balance gains 496, though it counts in eighths.
        var (earned, spent, pay) = (1e17, 1e17 - 1e15, 500.0);
        var before = s_Before with { Coins = earned - spent, CoinsEarned = earned };
        // CoinsEarned drops to the balance here, so only the earlier reading still shows the size
        // at which the sum was rounded.
        var after = before with { Coins = earned + pay - spent, CoinsEarned = earned + pay - spent };
        var (strayed, allowed) = (Math.Abs(after.Coins - before.Coins - pay), Tolerance.OfCoins(before, after, 1, pay));
        // The stray is 4, and the lower bound proves that rounding took place.
        Assert.InRange(strayed, 1, allowed);
        Assert.InRange(allowed, strayed, 256);
    }
}
