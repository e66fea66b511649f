using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Width, int Height)
{
    public int Right => Left + Width;

    public int Top => Bottom + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The same pixels as a rectangle whose rows count upwards, for the areas that merge them.</summary>
    public SKRectI Rect => new(Left, Bottom, Right, Top);

    public static PixelArea Of(SKRectI rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>The pixels of this area that a part of clip space touches.</summary>
    public PixelArea Covering(Bounds clip)
    {
        var half = new Vector2(Width, Height) / 2;
        var min = Vector2.Clamp(((clip.Min.AsVector2() + Vector2.One) * half) - Vector2.One, Vector2.Zero, 2 * half);
        var max = Vector2.Clamp(((clip.Max.AsVector2() + Vector2.One) * half) + new Vector2(2), Vector2.Zero, 2 * half);
        return new PixelArea(Left + (int)min.X, Bottom + (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    /// <summary>This area with a border of pixels around it.</summary>
    public PixelArea Grown(int border) => new(Left - border, Bottom - border, Width + (2 * border), Height + (2 * border));

    /// <summary>The pixels that both areas hold; empty when they do not meet.</summary>
    public PixelArea Clip(PixelArea other)
    {
        var (left, bottom) = (Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom));
        var (right, top) = (Math.Min(Right, other.Right), Math.Min(Top, other.Top));
        return right > left && top > bottom ? new PixelArea(left, bottom, right - left, top - bottom) : default;
    }

    /// <summary>Up to four areas that hold the pixels of this one outside another, which lies within it.</summary>
    /// <returns>How many areas were written.</returns>
    public int Around(PixelArea inner, Span<PixelArea> parts)
    {
        if (inner.IsEmpty)
        {
            parts[0] = this;
            return IsEmpty ? 0 : 1;
        }

        var count = 0;
        Keep(this with { Height = inner.Bottom - Bottom }, parts, ref count);
        Keep(this with { Bottom = inner.Top, Height = Top - inner.Top }, parts, ref count);
        Keep(inner with { Left = Left, Width = inner.Left - Left }, parts, ref count);
        Keep(inner with { Left = inner.Right, Width = Right - inner.Right }, parts, ref count);
        return count;

        static void Keep(PixelArea part, Span<PixelArea> parts, ref int count)
        {
            if (!part.IsEmpty)
                parts[count++] = part;
        }
    }

    /// <summary>The smallest area that holds both.</summary>
    public PixelArea Including(PixelArea other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var (left, bottom) = (Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom));
        return new PixelArea(left, bottom, Math.Max(Right, other.Right) - left, Math.Max(Top, other.Top) - bottom);
    }
}
