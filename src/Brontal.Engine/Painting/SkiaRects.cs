using SkiaSharp;

namespace Brontal.Engine;

/// <summary>What the painting asks of Skia's rectangles.</summary>
public static class SkiaRects
{
    extension(SKRectI rect)
    {
        /// <summary>True where the rectangle holds a pixel: Skia calls one empty only where all its sides are 0, and an
        /// intersection of two that only touch has no width or no height.</summary>
        public bool HoldsPixels => rect.Width > 0 && rect.Height > 0;
    }
}
