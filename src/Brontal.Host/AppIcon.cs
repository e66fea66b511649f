using SkiaSharp;

namespace Brontal.Host;

/// <summary>
/// The robot's head by which the desktop shows the game: the window's icon and the Windows program's. It is drawn from
/// shapes and needs no content, so a damaged game has it too.
/// </summary>
public static class AppIcon
{
    /// <summary>The side of the square on which the shapes are drawn.</summary>
    public const int Grid = 128;

    private static readonly (uint Color, string Outline)[] s_Shapes =
    [
        (0xFF16223A, "M24 0H128V104L104 128H0V24Z"),
        (0xFF8FA3C2, "M14 56H114V84H14ZM20 22L27 56H16ZM108 22L112 56H101Z"),
        (0xFF0A1020, "M28 50H100V92L80 114H48L28 92Z"),
        (0xFFF79A00, "M44 20H84L104 42V58H76L64 64L52 58H24V42Z"),
        (0xFFEAF2FF, "M58 12H70L72 48L64 54L56 48ZM42 88L64 82L86 88L76 112H52Z"),
        (0xFF00D8FF, "M34 64H51L64 70L77 64H94L90 77H38Z"),
    ];

    /// <summary>The icon as a square of that side, in premultiplied BGRA; the caller disposes of it.</summary>
    public static SKBitmap Draw(int side)
    {
        var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale((float)side / Grid);
        foreach (var (color, outline) in s_Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        return pixels;
    }
}
