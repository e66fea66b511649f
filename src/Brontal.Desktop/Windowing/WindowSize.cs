using System.Globalization;

namespace Brontal.Desktop;

/// <summary>A width and a height, written as 540x960.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    private const int Longest = 8192;

    public static WindowSize Smallest => new(270, 480);

    public static string Rule => $"A size is written WxH, from {Smallest} to {Longest}x{Longest}.";

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && Side(width, Smallest.Width) is { } w && Side(height, Smallest.Height) is { } h
            ? new WindowSize(w, h)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int shortest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= shortest && side <= Longest ? side : null;
}
