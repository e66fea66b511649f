using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The paint with which an image is tinted and faded.</summary>
internal struct ImageTint
{
    // Blending two mipmaps would be no sharper, and takes a processor several times as long.
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private const float MutedAlpha = 0.55f;

    private Cached<Color, SKColorFilter> m_Filter;

    public SKPaint PaintFor(in Brush brush, Color color)
    {
        var muted = brush.Shade.Muted;
        var paint = brush.Paint(Color.White.WithAlpha(muted ? color.A * MutedAlpha : color.A), smooth: false);

        // A dark icon would vanish on the dark face of an unavailable control, so it takes the colour of the text.
        var tint = !muted ? color * brush.Shade.Tint : color.WithAlpha(1) == Color.White ? color : brush.Shade.Tint;
        if (tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = m_Filter.For(tint.WithAlpha(1), Filter);
        return paint;
    }

    private static SKColorFilter Filter(Color tint) => SKColorFilter.CreateColorMatrix(
    [
        tint.R, 0, 0, 0, 0,
        0, tint.G, 0, 0, 0,
        0, 0, tint.B, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
