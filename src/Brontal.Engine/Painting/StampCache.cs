/*
 * Keeps at most one image for each graphic, together with the look it was drawn for. TryDraw
 * copies the image while the look stays the same; a changed look drops it and returns false once,
 * and the next call with that look renders it through Make. KeepOnly disposes of images whose
 * graphics are not in its list.
 */
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>Finished pixels of graphics, for a processor: it copies them many times faster than it shades or scales.</summary>
internal sealed class StampCache
{
    private readonly Dictionary<Graphic, Stamp> m_Stamps = [];
    private readonly HashSet<Graphic> m_Showing = [];

    /// <summary>Draws an item from its stamp; false when it is changing, and had better be drawn directly.</summary>
    public bool TryDraw(SKCanvas canvas, in DrawItem item)
    {
        // A translation of 10.25 splits into origin 10 and 0.25 in the look, so moves by whole
        // pixels reuse the stamp.
        var origin = Vector2.Round(item.Matrix.Translation, MidpointRounding.ToNegativeInfinity);
        // Alpha, area and clip are evened out, so a change in them alone keeps the stamp.
        var look = item with
        {
            Matrix = item.Matrix with { Translation = item.Matrix.Translation - origin },
            Shade = item.Shade with { Alpha = 1 },
            Area = default,
            Clip = default,
        };
        if (m_Stamps.TryGetValue(item.Graphic, out var stamp) && stamp.Look != look)
        {
            stamp.Image?.Dispose();
            m_Stamps[item.Graphic] = new Stamp(look, null, default);
            return false;
        }

        if (stamp.Image is null)
            m_Stamps[item.Graphic] = stamp = Make(look);
        if (stamp.Image is null)
            return false;

        var paint = item.BrushOn(canvas).Paint(Color.White, smooth: false);
        canvas.DrawImage(stamp.Image, origin.X + stamp.Corner.X, origin.Y + stamp.Corner.Y, SKSamplingOptions.Default, paint);
        return true;
    }

    /// <summary>Lets go of the stamps of all that no longer shows.</summary>
    public void KeepOnly(List<DrawItem> items)
    {
        m_Showing.Clear();
        foreach (var item in items)
            m_Showing.Add(item.Graphic);

        foreach (var (graphic, stamp) in m_Stamps)
        {
            // Removing an entry does not invalidate a dictionary's running enumeration in .NET.
            if (!m_Showing.Contains(graphic) && m_Stamps.Remove(graphic))
                stamp.Image?.Dispose();
        }
    }

    private static Stamp Make(in DrawItem look)
    {
        var box = SKRectI.Ceiling(look.Matrix.ToSkia().MapRect(look.Graphic.Reach(look.Size).ToSkia()), outwards: true);
        // Too large a box is stored with a null image, so TryDraw returns false; long keeps the
        // product from overflowing.
        if ((long)box.Width * box.Height > 2L * Display.Width * Display.Height)
            return new Stamp(look, null, default);

        // Skia makes no surface without pixels, hence at least 1 by 1.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(box.Width, 1), Math.Max(box.Height, 1)));
        surface.Canvas.Translate(-box.Left, -box.Top);
        look.Draw(surface.Canvas);
        return new Stamp(look, surface.Snapshot(), box.Location);
    }

    private readonly record struct Stamp(DrawItem Look, SKImage? Image, SKPointI Corner);
}
