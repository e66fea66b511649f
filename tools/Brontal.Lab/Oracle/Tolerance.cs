namespace Brontal.Lab;

/// <summary>
/// How far a balance may stray from what the rules give it. Coins add up in double precision, so each payment or price
/// may round by a unit in the last place of the largest sum, and the balances are shown and charged whole.
/// </summary>
internal static class Tolerance
{
    private const double HalfCoin = 0.5;

    // A frame's sums, and the balance read on either side of it.
    private const int RoundingsAtLeast = 4;

    /// <summary>
    /// How far the coins may stray from one holding to a later one. The wallet adds an earning to what it has earned and
    /// only then takes off what was spent since the last earning, so while spending waits to be folded in, that sum lies
    /// above the balance, and an earning rounds in its last place, not the balance's.
    /// </summary>
    /// <param name="steps">How many payments and prices came between.</param>
    /// <param name="cameIn">The most that came in between, which the earned sum may have held on top of the earlier one.</param>
    /// <param name="sums">Other sums that took part, such as the prices paid.</param>
    public static double OfCoins(Holdings before, Holdings after, long steps, double cameIn, params double[] sums) =>
        Of(steps, [before.Coins, after.Coins, after.CoinsEarned, Math.Max(before.CoinsEarned, before.Coins) + cameIn, .. sums]);

    /// <param name="steps">How many payments and prices were added up.</param>
    /// <param name="sums">The balances and sums that took part, of which the largest sets the unit.</param>
    public static double Of(long steps, params double[] sums)
    {
        var largest = sums.Max(Math.Abs);
        return ((Math.BitIncrement(largest) - largest) * (steps + RoundingsAtLeast)) + HalfCoin;
    }
}
