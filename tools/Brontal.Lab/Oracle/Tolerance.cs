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

    /// <param name="steps">How many payments and prices were added up.</param>
    /// <param name="sums">The balances and sums that took part, of which the largest sets the unit.</param>
    public static double Of(long steps, params double[] sums)
    {
        var largest = sums.Max(Math.Abs);
        return ((Math.BitIncrement(largest) - largest) * (steps + RoundingsAtLeast)) + HalfCoin;
    }
}
