using System.Text.Json.Serialization;

namespace Brontal.Desktop;

/// <summary>Where a window stands on the desktop and how large it is, in the desktop's units.</summary>
/// <param name="Maximised">The rectangle is then where the window goes back to when it is restored.</param>
internal sealed record WindowPlace(int X, int Y, int Width, int Height, bool Maximised = false)
{
    /// <summary>How much of the window must lie on one screen, from its top edge, for it to be taken by the title.</summary>
    private static readonly WindowSize s_InReach = new(120, 60);

    [JsonIgnore]
    public WindowSize Size => new(Width, Height);

    /// <summary>A window of that size in the middle of a screen.</summary>
    public static WindowPlace Centred(WindowSize size, ScreenArea screen) => new(
        screen.X + ((screen.Width - size.Width) / 2), screen.Y + ((screen.Height - size.Height) / 2), size.Width, size.Height);

    /// <summary>True when its top edge lies on one of the screens, far enough in to grab it there.</summary>
    public bool IsInReach(IEnumerable<ScreenArea> screens) => screens.Any(Holds);

    /// <summary>
    /// The place at a size no smaller than the least, and no larger than the screen that holds its top edge: a window
    /// left on a larger screen would reach past the bottom of this one.
    /// </summary>
    public WindowPlace Within(IEnumerable<ScreenArea> screens, WindowSize least)
    {
        var size = screens.Where(Holds).Select(screen => new WindowSize(
            Math.Min(Width, screen.Width), Math.Min(Height, screen.Bottom - Y))).FirstOrDefault(Size).AtLeast(least);
        return this with { Width = size.Width, Height = size.Height };
    }

    public override string ToString() => $"{Width}x{Height} at {X},{Y}{(Maximised ? ", maximised" : "")}";

    private bool Holds(ScreenArea screen) => Y >= screen.Y && Y + s_InReach.Height <= screen.Bottom
        && Math.Min(X + Width, screen.Right) - Math.Max(X, screen.X) >= s_InReach.Width;
}
