using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The paint with which an image is tinted, greyed and faded.</summary>
internal struct ImageTint
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private const float MutedAlpha = 0.55f;

    private Cached<(Color Tint, bool Grey), SKColorFilter> m_Filter;

    public SKPaint PaintFor(in Brush brush, Color color, bool grey)
    {
        var muted = brush.Shade.Muted;
        var paint = brush.Paint(Color.White.WithAlpha(muted ? color.A * MutedAlpha : color.A), smooth: false);

        // A dark icon would vanish on the dark face of an unavailable control, so it takes the colour of the text.
        var tint = !muted ? color * brush.Shade.Tint : color.WithAlpha(1) == Color.White ? color : brush.Shade.Tint;
        if (grey || tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = m_Filter.For((tint.WithAlpha(1), grey), Filter);
        return paint;
    }

    private static SKColorFilter Filter((Color Tint, bool Grey) look)
    {
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        var red = (look.Grey ? luminance : Vector3.UnitX) * look.Tint.R;
        var green = (look.Grey ? luminance : Vector3.UnitY) * look.Tint.G;
        var blue = (look.Grey ? luminance : Vector3.UnitZ) * look.Tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
