/*
 * Turns colours, rectangles and transforms into Skia's types.
 */
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The engine's values as Skia wants them.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia takes the matrix row by row, so the translation M31, M32 ends the first two rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
