namespace Brontal.Lab;

/// <summary>
/// The daily stamps after a start has greeted the player: a day stamped ahead of the clock, as a clock set back leaves it,
/// counts as today's, so no stamp ends after tonight and the next real day is a new one.
/// </summary>
internal static class DayStamps
{
    /// <summary>What lies on a day that has not come; null when nothing does.</summary>
    /// <param name="tonight">When the day that the rules count ends.</param>
    public static string? Ahead(Holdings holdings, DateTime tonight) =>
        holdings.SignInEnds > tonight
            ? $"The sign-in's day ends {holdings.SignInEnds:s}, where a day stamped ahead of the clock counts as today, " +
                $"which ends {tonight:s}."
            : null;
}
