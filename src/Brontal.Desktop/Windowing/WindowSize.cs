using System.Globalization;

namespace Brontal.Desktop;

/// <summary>A width and a height, written as 540x960.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Longer than a side of any screen, in the desktop's units.</summary>
    public const int LongestSide = 8192;

    /// <summary>The smallest size in which the game is laid out.</summary>
    public static WindowSize Smallest => new(270, 480);

    public static string Rule => $"A size is written WxH, from {Smallest} to {LongestSide}x{LongestSide}.";

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && Side(width, Smallest.Width) is { } w && Side(height, Smallest.Height) is { } h
            ? new WindowSize(w, h)
            : null;

    /// <summary>The largest 9:16 window that takes no more than a share of the screen's height.</summary>
    public static WindowSize FitTo(ScreenArea screen, float shareOfHeight)
    {
        var units = Math.Max(Math.Min(screen.Width / 9, (int)(screen.Height * shareOfHeight) / 16), Smallest.Width / 9);
        return new WindowSize(9 * units, 16 * units);
    }

    /// <summary>
    /// The smallest window in which every text reads, unless the screen is too small for it: then the window that the
    /// game would open there, as it cannot do better.
    /// </summary>
    public static WindowSize Readable(ScreenArea screen, float shareOfHeight)
    {
        var (width, height) = Display.ReadableWindow;
        var fit = FitTo(screen, shareOfHeight);
        return new WindowSize(Math.Min(width, fit.Width), Math.Min(height, fit.Height));
    }

    public WindowSize AtLeast(WindowSize least) => new(Math.Max(Width, least.Width), Math.Max(Height, least.Height));

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int shortest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= shortest && side <= LongestSide ? side : null;
}
