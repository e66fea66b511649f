using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>Draws the canvases onto a transparent surface as large as the window, which is kept from frame to frame.</summary>
/// <remarks>Call <see cref="Repaint"/> whenever <see cref="Refresh"/> reports a change: it redraws only what changed.</remarks>
public sealed class CanvasPainter : IDisposable
{
    /// <summary>Room for the largest textures that move on one screen, with their mipmaps; those at rest have stamps.</summary>
    private const long DecodedBytesKept = 16 << 20;

    private readonly Damage m_Damage = new();
    private readonly StampCache m_Stamps = new();
    private readonly SKRegion m_Region = new();
    private DrawList m_Current = new();
    private DrawList m_Previous = new();

    static CanvasPainter()
    {
        // Until this is called, Skia leaves the processor's wide instructions unused.
        SKGraphics.Init();
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytesKept);
    }

    /// <summary>The pixels that the next <see cref="Repaint"/> will change.</summary>
    public ReadOnlySpan<SKRectI> ChangedAreas => m_Damage.Areas;

    /// <summary>Looks at the interface as it is now; true when it differs from what was last painted.</summary>
    public bool Refresh()
    {
        (m_Current, m_Previous) = (m_Previous, m_Current);
        m_Current.Collect();
        m_Damage.AddDifference(CollectionsMarshal.AsSpan(m_Previous.Items), CollectionsMarshal.AsSpan(m_Current.Items));
        if (m_Damage.Areas.IsEmpty)
            return false;

        m_Stamps.KeepOnly(m_Current.Items);
        return true;
    }

    /// <summary>Brings a surface that holds the last painting, and nothing else, up to the last <see cref="Refresh"/>.</summary>
    public void Repaint(SKCanvas canvas)
    {
        // All areas at once: where an area's edge cut through a line, its smoothing would come out a little otherwise
        // than in one painting of the whole.
        m_Region.SetEmpty();
        foreach (var area in m_Damage.Areas)
            m_Region.Op(area, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(m_Region);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas);
        canvas.Restore();
        m_Damage.Clear();
    }

    public void Dispose()
    {
        m_Stamps.KeepOnly([]);
        m_Region.Dispose();
    }

    private void Draw(SKCanvas canvas)
    {
        var stamps = canvas.Context is null && canvas.TotalMatrix is { ScaleX: 1, ScaleY: 1 };
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(m_Current.Items))
        {
            if (!m_Region.Intersects(item.Area))
                continue;

            var depth = canvas.Save();
            canvas.ClipRect(item.Clip);
            if (!(stamps && item.Graphic.IsCostly && m_Stamps.TryDraw(canvas, item)))
                item.Draw(canvas);
            canvas.RestoreToCount(depth);
        }
    }
}
