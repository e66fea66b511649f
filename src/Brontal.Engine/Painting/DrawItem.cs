using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A graphic as it is to appear in one frame; two equal items give the same pixels.</summary>
/// <param name="Graphic">What is drawn.</param>
/// <param name="Version">The graphic's version.</param>
/// <param name="Size">The size of its rectangle.</param>
/// <param name="Matrix">From its brush space to pixels.</param>
/// <param name="Shade">What the objects above do to its colours.</param>
/// <param name="Area">The pixels that it may touch, after clipping.</param>
/// <param name="Clip">The pixels that the clip areas above it leave.</param>
/// <param name="Hollow">Pixels within <paramref name="Area"/> that it leaves as they are; empty where it has none.</param>
internal readonly record struct DrawItem(
    Graphic Graphic, int Version, Vector2 Size, Matrix3x2 Matrix, Shade Shade, SKRectI Area, SKRectI Clip, SKRectI Hollow)
{
    public Brush BrushOn(SKCanvas canvas) => new(canvas, Size, 1 / Display.Scale, Shade);

    /// <summary>Draws the graphic, and leaves the canvas for the caller to restore.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Concat(Matrix.ToSkia());
        Graphic.Paint(BrushOn(canvas));
    }
}
