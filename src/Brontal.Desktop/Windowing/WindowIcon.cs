using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The robot's head by which the desktop shows the game. It needs no content, so a damaged game has it too.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    private static readonly (uint Color, string Outline)[] s_Shapes =
    [
        (0xFF16223A, "M24 0H128V104L104 128H0V24Z"),
        (0xFF8FA3C2, "M14 56H114V84H14ZM20 22L27 56H16ZM108 22L112 56H101Z"),
        (0xFF0A1020, "M28 50H100V92L80 114H48L28 92Z"),
        (0xFFF79A00, "M44 20H84L104 42V58H76L64 64L52 58H24V42Z"),
        (0xFFEAF2FF, "M58 12H70L72 48L64 54L56 48ZM42 88L64 82L86 88L76 112H52Z"),
        (0xFF00D8FF, "M34 64H51L64 70L77 64H94L90 77H38Z"),
    ];

    public static void Set(SDL_Window* window)
    {
        using var pixels = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        foreach (var (color, outline) in s_Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
