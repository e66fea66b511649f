namespace Brontal.Engine;

/// <summary>The part of the window that the game fills, in pixels and in canvas units.</summary>
public static class Display
{
    public const float CanvasWidth = 1125;
    public const float MinCanvasHeight = 2000;

    private static float s_PictureShare = 1;

    static Display() => Fit(540, 960);

    /// <summary>The game's width in pixels; a wide window has margins beside it.</summary>
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    /// <summary>The width of the left margin in pixels.</summary>
    public static int Left { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Width / CanvasWidth;

    /// <summary>The screen in interface space: canvas units, the origin at its centre, y up.</summary>
    public static Rect Canvas { get; private set; }

    /// <summary>The size that the game has asked for its 3D picture; null for the window's own.</summary>
    public static (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>The size of the 3D picture in pixels. It keeps the share of the window that was asked for.</summary>
    public static (int Width, int Height) PictureSize =>
        ((int)MathF.Round(Width * s_PictureShare), (int)MathF.Round(Height * s_PictureShare));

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

    private static void Fit(int windowWidth, int windowHeight)
    {
        Height = windowHeight;
        Width = Math.Min(windowWidth, (int)(windowHeight * CanvasWidth / MinCanvasHeight));
        Left = (windowWidth - Width) / 2;
        Canvas = Rect.Centred(Vector2.Zero, new Vector2(CanvasWidth, Height * CanvasWidth / Width));
    }
}
