namespace VodoRizi.Runtime;

/// <summary>The bounds of the game's own records, beside the store's in <see cref="Possible"/>: the game's arithmetic stops at
/// them, and the load holds every save to them.</summary>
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

    private const int SecondsADay = 24 * 60 * 60;

    /// <summary>A level from 0 to <see cref="HighestLevel"/> times <paramref name="levels"/>, the number of levels it sums.</summary>
    /// <inheritdoc cref="Possible.Within(long, long, long, string)"/>
    public static void Level(long level, string name, int levels = 1) =>
        Possible.Within(level, 0, (long)HighestLevel * levels, name);
}
