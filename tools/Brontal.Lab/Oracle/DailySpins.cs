namespace Brontal.Lab;

/// <summary>
/// The wheel's free spins as the rules give them: refilled to the day's number once the midnight after the last refill
/// has come, spent before the extra ones, and at a load kept until tonight when a clock set back made their day one that
/// has not come, which then counts as today.
/// </summary>
internal static class DailySpins
{
    /// <summary>What is wrong with the free spins from one moment of a running game to a later one; null when nothing is.</summary>
    public static string? Followed(Holdings before, Holdings after)
    {
        var (was, until) = (before.FreeSpinsUntil, after.FreeSpinsUntil);
        var made = after.SpinsMade - before.SpinsMade;
        if (until > was)
        {
            // The wheel refills as it is opened, and a spin may follow in the same frame.
            return until < was.AddDays(1) || after.FreeSpins != Math.Max(after.FreeSpinsPerDay - Math.Max(made, 0), 0)
                ? $"The free spins were refilled to {after.FreeSpins} until {until:s}, where the last refill lasted until {was:s}."
                : null;
        }

        if (until < was)
            return $"The free spins' day went back from {was:s} to {until:s} while the game ran.";

        var left = Math.Max(before.FreeSpins - Math.Max(made, 0), 0);
        return after.FreeSpins == left
            ? null
            : $"{made} spins left {after.FreeSpins} of {before.FreeSpins} free spins, where the rules leave {left}.";
    }

    /// <summary>
    /// What is wrong with a refill of the free spins in play, by the day that the rules count; null when nothing is, or
    /// when there was none. A refill comes once a day has begun since the last one ran out, and lasts until its end.
    /// </summary>
    public static string? Refilled(Holdings before, Holdings after, Calendar day)
    {
        var (was, until) = (before.FreeSpinsUntil, after.FreeSpinsUntil);
        var (began, ends) = (day.DayBegan, day.DayEnds);
        return until <= was || (began >= was && until == ends)
            ? null
            : $"The free spins were refilled until {until:s} on the day that began {began:s}, where the last refill lasted "
                + $"until {was:s}, and the day that the rules count ends at {ends:s}.";
    }

    /// <summary>What is wrong with the free spins that a load at that moment found, after what the last visit left.</summary>
    /// <param name="moment">When the load read them, in UTC as the game's clock gave it.</param>
    public static string? Loaded(Holdings left, Holdings found, DateTime moment)
    {
        var isDue = moment >= left.FreeSpinsUntil;
        var (until, spins) = (found.Tonight, isDue ? found.FreeSpinsPerDay : left.FreeSpins);
        return found.FreeSpinsUntil == until && found.FreeSpins == spins
            ? null
            : $"A load at {moment:s} UTC found {found.FreeSpins} free spins until {found.FreeSpinsUntil:s}, where the last "
                + $"visit left {left.FreeSpins} until {left.FreeSpinsUntil:s}, and the rules give {spins} until {until:s}.";
    }
}
