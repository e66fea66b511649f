namespace Brontal.Engine;

/// <summary>The one source of chance; the same seed gives the same run.</summary>
public static class Chance
{
    private static Random s_Source = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => s_Source.NextSingle();

    public static void Seed(int seed) => s_Source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
