namespace Brontal.Desktop;

/// <summary>The part of a screen that windows may use, in the desktop's units.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;
}
