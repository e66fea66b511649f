namespace VodoRizi.Runtime;

/// <summary>The bounds of the game's own records, beside the store's in <see cref="Possible"/>: the game's arithmetic stops at
/// them, and the load holds every save to them.</summary>
/// <remarks>Each leaves room for what the game adds to a value within it, so that nothing it does with a save that loads can
/// overflow.</remarks>
public static class RecordBounds
{
    /// <summary>Above the highest level of any part or skill that a table may give; the build refuses a table beyond it.</summary>
    public const int HighestLevel = 100_000;

    /// <summary>The longest boost that can be stored up, in seconds: a year, which no run of adverts and purchases reaches.</summary>
    public const int LongestBoost = 366 * SecondsADay;

    /// <summary>The longest absence that can pay, in seconds, whatever the skills add.</summary>
    public const uint LongestPaidAbsence = 30 * SecondsADay;

    /// <summary>A share of the whole production, where this is all of it; an absence pays no more than that.</summary>
    public const uint WholeShare = 10_000;

    /// <summary>Far beyond what prestiges add to the production multiplier, whose steps are a few hundredths each.</summary>
    public const double HighestMultiplier = 1e6;

    /// <summary>Far beyond any balance that play reaches, and far enough below the largest double that no earning added to it
    /// becomes infinite.</summary>
    public const double MostCoins = 1e300;

    /// <summary>How often a thing can have been done, such as spins or the steps of a daily task: beyond any play, and far
    /// from the end of an int.</summary>
    public const int MostTimes = 1_000_000_000;

    /// <summary>The longest time that a record counts up, such as the time played or the absences not yet paid: a thousand
    /// years, which no save reaches and which leaves the sum with any absence far from overflowing.</summary>
    public static readonly TimeSpan LongestTime = TimeSpan.FromDays(1000 * 366);

    /// <summary>The most days of play that the sign-in can count, those of <see cref="LongestTime"/>.</summary>
    public static readonly int MostDays = (int)LongestTime.TotalDays;

    private const int SecondsADay = 24 * 60 * 60;

    /// <summary>A level from 0 to <see cref="HighestLevel"/> times <paramref name="levels"/>, the number of levels it sums.</summary>
    /// <inheritdoc cref="Possible.Within(long, long, long, string)"/>
    public static void Level(long level, string name, int levels = 1) =>
        Possible.Within(level, 0, (long)HighestLevel * levels, name);

    /// <summary>A count that goes up by one, and stops at <paramref name="most"/> rather than pass what the load takes.</summary>
    public static int CountOneMore(int count, int most = MostTimes) => count < most ? count + 1 : most;
}
