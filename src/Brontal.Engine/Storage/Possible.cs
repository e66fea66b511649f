namespace Brontal.Engine;

/// <summary>The bounds of what the game writes into its store, for the load, the save and every check alike. A stored value
/// beyond them is damage, as one that does not decode: trusted, it would also become the last good copy.</summary>
/// <remarks>The game's own arithmetic stops at these bounds, so that it never writes what the load refuses.</remarks>
public static class Possible
{
    /// <summary>Longer than any text that a record holds, such as a device id.</summary>
    public const int LongestText = 256;

    /// <summary>The longest value that the store takes, in bytes.</summary>
    /// <remarks>Far beyond any that a game writes, whose longest, the index of years of purchases, stays under 100 KiB.</remarks>
    public const int LongestValue = 4 << 20;

    /// <summary>Longer than a side of any screen, in the desktop's units.</summary>
    public const int LongestWindowSide = 8192;

    /// <summary>Where the clocks of machines begin, even one whose clock was never set: a stamp before it is no moment that the
    /// game saw, but a date left empty.</summary>
    public static DateTime Earliest { get; } = DateTime.UnixEpoch;

    /// <exception cref="FormatException">The value lies outside the bounds.</exception>
    public static void Within(long value, long lowest, long highest, string name)
    {
        if (value < lowest || value > highest)
            throw Impossible(name, value, $"outside {lowest} to {highest}");
    }

    /// <summary>A number of things or of seconds.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Count(long value, string name) => Within(value, 0, long.MaxValue, name);

    /// <summary>A balance or a total: finite, not negative, and no more than <paramref name="highest"/>.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Amount(double value, string name, double highest = double.MaxValue)
    {
        if (!double.IsFinite(value) || value < 0 || value > highest)
            throw Impossible(name, value, "not an amount that the game reaches");
    }

    /// <summary>What has been spent of what was earned: never more, as <see cref="Spent(double, double)"/> keeps it.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Spending(double earned, double spent, string name) => Amount(spent, name, highest: earned);

    /// <inheritdoc cref="Spending(double, double, string)"/>
    public static void Spending(ulong earned, ulong spent, string name)
    {
        if (spent > earned)
            throw Impossible(name, spent, $"more than the {earned} earned");
    }

    /// <summary>The spent total after a purchase that the balance covered: a price equal to the balance may pass it by a
    /// rounding, and spends the balance instead.</summary>
    public static double Spent(double earned, double spent) => Math.Min(spent, earned);

    /// <summary>A moment that the game can have seen.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Moment(DateTime value, string name)
    {
        if (value < Earliest)
            throw Impossible(name, value.ToString("O"), $"before {Earliest:yyyy-MM-dd}");
    }

    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Text(string? value, string name)
    {
        if (value?.Length > LongestText)
            throw Impossible(name, $"a text of {value.Length} characters", $"longer than {LongestText}");
    }

    private static FormatException Impossible(string name, object value, string reason) =>
        new($"{name} is {value}, {reason}, which the game never writes.");
}
