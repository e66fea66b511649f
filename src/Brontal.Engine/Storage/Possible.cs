namespace Brontal.Engine;

/// <summary>The bounds of what the game writes into its store, for the load, the save and every check alike. A stored value
/// beyond them is damage, as one that does not decode: trusted, it would also become the last good copy.</summary>
/// <remarks>The game's own arithmetic stops at these bounds, so that it never writes what the load refuses. Each record
/// names the bounds of its own values beside them.</remarks>
public static class Possible
{
    /// <summary>The longest value that the store takes, in bytes.</summary>
    /// <remarks>Far beyond any that a game writes, whose longest, the index of years of purchases, stays under 100 KiB.</remarks>
    public const int LongestValue = 4 << 20;

    /// <summary>How far ahead of the clock a stamp may lie: a clock set ahead by that much and then set right is not one
    /// that a player meets, and a stamp this far ahead still leaves room for any length that the game adds to it.</summary>
    public static readonly TimeSpan FarthestAhead = TimeSpan.FromDays(100 * 366);

    /// <summary>Where the clocks of machines begin, even one whose clock was never set: a stamp before it is no moment that the
    /// game saw, but a date left empty.</summary>
    public static DateTime Earliest { get; } = DateTime.UnixEpoch;

    /// <summary>The latest moment that a stamp may hold now, <see cref="FarthestAhead"/> of the clock.</summary>
    /// <remarks>A clock near the end of the calendar gives no later bound than one that leaves the same room after it.
    /// </remarks>
    public static DateTime Latest => (Clock.UtcNow < s_LatestClock ? Clock.UtcNow : s_LatestClock) + FarthestAhead;

    private static readonly DateTime s_LatestClock = DateTime.MaxValue - FarthestAhead - FarthestAhead;

    /// <exception cref="FormatException">The value lies outside the bounds.</exception>
    public static void Within(long value, long lowest, long highest, string name)
    {
        if (value < lowest || value > highest)
            throw Impossible(name, value, $"outside {lowest} to {highest}");
    }

    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void AtMost(ulong value, ulong highest, string name)
    {
        if (value > highest)
            throw Impossible(name, value, $"more than {highest}");
    }

    /// <summary>A number of things or of seconds.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Count(long value, string name, long highest = long.MaxValue) => Within(value, 0, highest, name);

    /// <summary>A balance or a total: finite, not negative, and no more than <paramref name="highest"/>.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Amount(double value, string name, double highest = double.MaxValue)
    {
        if (!double.IsFinite(value) || value < 0 || value > highest)
            throw Impossible(name, value, $"not an amount from 0 to {highest}");
    }

    /// <summary>A moment that the game can have seen, from <see cref="Earliest"/> to <see cref="Latest"/>.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Moment(DateTime value, string name)
    {
        if (value < Earliest)
            throw Impossible(name, value.ToString("O"), $"before {Earliest:yyyy-MM-dd}");
        if (value > Latest)
            throw Impossible(name, value.ToString("O"), $"after {Latest:yyyy-MM-dd}");
    }

    /// <summary>A moment, or none: the empty date of a record that has seen none yet.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void MomentOrNone(DateTime value, string name)
    {
        if (value != default)
            Moment(value, name);
    }

    /// <summary>A length of time, from none to <paramref name="longest"/>.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Span(TimeSpan value, TimeSpan longest, string name)
    {
        if (value < TimeSpan.Zero || value > longest)
            throw Impossible(name, value, $"outside 0 to {longest}");
    }

    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Text(string? value, int longest, string name)
    {
        if (value?.Length > longest)
            throw Impossible(name, $"a text of {value.Length} characters", $"longer than {longest}");
    }

    private static FormatException Impossible(string name, object value, string reason) =>
        new($"{name} is {value}, {reason}, which the game never writes.");
}
