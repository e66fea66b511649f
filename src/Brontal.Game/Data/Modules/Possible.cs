namespace VodoRizi.Runtime;

/// <summary>The bounds of what the game writes into a record. A saved value beyond them is damage, as one that does not
/// decode: trusted, it would also become the last good copy.</summary>
public static class Possible
{
    /// <summary>Longer than any text that a record holds, such as a device id.</summary>
    public const int LongestText = 256;

    /// <exception cref="FormatException">The value lies outside the bounds.</exception>
    public static void Within(long value, long lowest, long highest, string name)
    {
        if (value < lowest || value > highest)
            throw Impossible(name, value, $"outside {lowest} to {highest}");
    }

    /// <summary>A level from 0 to the highest of its table row; any level that is not negative without a row.</summary>
    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Level(int level, int? highest, string name) => Within(level, 0, highest ?? int.MaxValue, name);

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

    /// <inheritdoc cref="Within(long, long, long, string)"/>
    public static void Text(string? value, string name)
    {
        if (value?.Length > LongestText)
            throw Impossible(name, $"a text of {value.Length} characters", $"longer than {LongestText}");
    }

    private static FormatException Impossible(string name, object value, string reason) =>
        new($"{name} is {value}, {reason}, which the game never writes.");
}
