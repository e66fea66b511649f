namespace Brontal.Engine;

/// <summary>
/// Where the game lies in the window: the interface in a column of canvas units, and the 3D picture behind it, which
/// fills the whole window. This is the one home of the mapping between window pixels and the canvas.
/// </summary>
/// <remarks>
/// The column is as tall as the window and 1125 units wide; a window wider than 9:16 shows the hangar beside it, and a
/// taller one gives the column more height, and so a longer list.
/// </remarks>
public static class Display
{
    public const float CanvasWidth = 1125;
    public const float MinCanvasHeight = 2000;

    /// <summary>
    /// The fewest pixels per unit at which the smallest text, set at 26 units, still reads: at 9.4 pixels. A window
    /// too small for a whole column at this scale shows it smaller, since a column cut short would hide its buttons.
    /// </summary>
    public const float ReadableScale = 0.36f;

    private static float s_PictureShare = 1;

    static Display() => Fit(540, 960);

    /// <summary>The width of the interface column in pixels; a wide window shows the hangar beside it.</summary>
    public static int Width { get; private set; }

    /// <summary>The height of the window and the column, in pixels.</summary>
    public static int Height { get; private set; }

    /// <summary>The width of the whole window in pixels, which the 3D picture fills.</summary>
    public static int WindowWidth { get; private set; }

    /// <summary>The column's distance from the window's left edge, in pixels.</summary>
    public static int Left { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Width / CanvasWidth;

    /// <summary>The column in interface space: canvas units, the origin at its centre, y up.</summary>
    public static Rect Canvas { get; private set; }

    /// <summary>The whole window in interface space; wider than <see cref="Canvas"/> by the hangar on each side.</summary>
    public static Rect Window { get; private set; }

    /// <summary>The size of the smallest window that shows the whole column at <see cref="ReadableScale"/>.</summary>
    public static (int Width, int Height) ReadableWindow =>
        ((int)MathF.Round(CanvasWidth * ReadableScale), (int)MathF.Round(MinCanvasHeight * ReadableScale));

    /// <summary>The size that the game has asked for its 3D picture; null for the window's own.</summary>
    public static (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>The size of the 3D picture in pixels: the whole window, at the share of it that was asked for.</summary>
    public static (int Width, int Height) PictureSize =>
        ((int)MathF.Round(WindowWidth * s_PictureShare), (int)MathF.Round(Height * s_PictureShare));

    public static void RequestResolution(int width, int height)
    {
        RequestedResolution = (width, height);
        s_PictureShare = Math.Clamp((float)width / Width, 0.25f, 2);
    }

    public static void Resize(int windowWidth, int windowHeight)
    {
        Fit(Math.Max(windowWidth, 9), Math.Max(windowHeight, 16));
        Stage.InvalidateTransforms();
        Layouts.InvalidateAll();
    }

    /// <summary>From window pixels, counted from the top left, to interface space.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) =>
        new(((pixel.X - Left) / Scale) + Canvas.Left, Canvas.Top - (pixel.Y / Scale));

    public static Vector2 ToPixels(Vector2 point) =>
        new(((point.X - Canvas.Left) * Scale) + Left, (Canvas.Top - point.Y) * Scale);

    // The column fills the window's height unless that would make it wider than the window.
    private static void Fit(int windowWidth, int windowHeight)
    {
        (WindowWidth, Height) = (windowWidth, windowHeight);
        Width = Math.Min(windowWidth, (int)(windowHeight * CanvasWidth / MinCanvasHeight));
        Left = (windowWidth - Width) / 2;
        Canvas = Rect.Centred(Vector2.Zero, new Vector2(CanvasWidth, Height * CanvasWidth / Width));
        Window = new Rect(Canvas.Left - (Left / Scale), Canvas.Bottom, windowWidth / Scale, Canvas.Height);
    }
}
