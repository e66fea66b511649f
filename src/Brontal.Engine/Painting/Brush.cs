using SkiaSharp;

namespace Brontal.Engine;

/// <summary>What a graphic draws with. Its space is in canvas units, from the top left of its rectangle with y down.</summary>
/// <param name="Canvas">The surface, placed and clipped for the graphic.</param>
/// <param name="Size">The size of the graphic's rectangle.</param>
/// <param name="Pixel">The size of a screen pixel.</param>
/// <param name="Shade">What the objects above do to the colours.</param>
internal readonly record struct Brush(SKCanvas Canvas, Vector2 Size, float Pixel, Shade Shade)
{
    private static readonly SKPaint s_Paint = new();

    public SKRect Box => SKRect.Create(Size.X, Size.Y);

    /// <summary>The one shared paint, made ready for a colour; good until the next call.</summary>
    public SKPaint Paint(Color color, SKShader? shader = null, float strokeWidth = 0, bool smooth = true)
    {
        s_Paint.Reset();
        s_Paint.IsAntialias = smooth;
        s_Paint.Color = color.WithAlpha(color.A * Shade.Alpha).ToSkia();
        if (shader is not null)
            s_Paint.Shader = shader;
        if (strokeWidth > 0)
            (s_Paint.IsStroke, s_Paint.StrokeWidth, s_Paint.StrokeJoin) = (true, strokeWidth, SKStrokeJoin.Round);
        return s_Paint;
    }

    /// <summary>A thickness as a whole number of pixels, so that a thin line neither blurs nor vanishes.</summary>
    public float Crisp(float thickness) => thickness > 0 ? Math.Max(MathF.Round(thickness / Pixel), 1) * Pixel : 0;
}
