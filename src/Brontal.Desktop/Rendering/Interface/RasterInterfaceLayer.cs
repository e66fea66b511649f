using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>Has Skia paint the interface in memory, and uploads what changed.</summary>
/// <remarks>
/// A software OpenGL would compile a shader for each new kind of shape, and stall as each window opens. What a small
/// repainting changed is found pixel by pixel, so that only that is uploaded, laid together and shown.
/// </remarks>
internal sealed class RasterInterfaceLayer(GL gl) : InterfaceLayer
{
    /// <summary>From this many changed pixels on, the painting is worth a thread of its own.</summary>
    private const int ManyPixels = 100_000;

    private readonly List<SKRectI> m_Differing = [];
    private Task m_Painting = Task.CompletedTask;
    private uint[] m_Before = [];
    private bool m_Compares;
    private SKBitmap? m_Pixels;
    private SKCanvas? m_Canvas;
    private SKRectI m_Place;
    private uint m_Texture;

    protected override uint Texture => m_Texture;

    public override void Dispose()
    {
        // A fault in drawing the scene may have left the painting under way.
        Task.WaitAny(m_Painting);
        m_Canvas?.Dispose();
        m_Pixels?.Dispose();
        gl.DeleteTexture(m_Texture);
    }

    protected override void Begin(SKRectI place)
    {
        Dispose();
        m_Place = place;
        m_Pixels = new SKBitmap(place.Width, place.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Canvas = new SKCanvas(m_Pixels);
        m_Canvas.Clear();
        m_Canvas.Translate(-place.Left, 0);
        m_Texture = gl.NewTexture(place.Width, place.Height, smooth: false, m_Pixels.GetPixels());
    }

    protected override void StartRepaint(CanvasPainter painter)
    {
        if (m_Canvas is null)
            return;

        var pixels = 0;
        foreach (var area in Changed)
            pixels += area.Width * area.Height;

        // A large repainting is mostly new, and comparing it would hold up this thread while the painting goes on aside.
        m_Compares = pixels < ManyPixels;
        if (m_Compares)
        {
            KeepBefore(pixels);
            painter.Repaint(m_Canvas);
        }
        else
        {
            m_Painting = RepaintAside(painter, m_Canvas);
        }
    }

    protected override unsafe void Repaint(CanvasPainter painter)
    {
        m_Painting.GetAwaiter().GetResult();
        if (m_Pixels is null)
            return;

        if (m_Compares)
            NarrowChanged(Differing());

        gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, m_Place.Width);
        foreach (var changed in Changed)
        {
            var area = SKRectI.Intersect(changed, m_Place);
            var left = area.Left - m_Place.Left;
            if (area is { Width: > 0, Height: > 0 })
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, 0, left, area.Top, (uint)area.Width, (uint)area.Height,
                    PixelFormat.Bgra, PixelType.UnsignedByte, (void*)m_Pixels.GetAddress(left, area.Top));
            }
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    // The changed areas' pixels as they were, one area after another.
    private void KeepBefore(int pixels)
    {
        if (m_Before.Length < pixels)
            m_Before = new uint[Math.Max(pixels, m_Before.Length * 2)];
        var kept = 0;
        foreach (var changed in Changed)
        {
            var area = SKRectI.Intersect(changed, m_Place);
            for (var row = area.Top; row < area.Bottom; row++, kept += area.Width)
                Row(area, row).CopyTo(m_Before.AsSpan(kept, area.Width));
        }
    }

    private unsafe ReadOnlySpan<SKRectI> Differing()
    {
        m_Differing.Clear();
        var kept = 0;
        foreach (var changed in Changed)
        {
            var area = SKRectI.Intersect(changed, m_Place);
            if (!area.HoldsPixels)
                continue;

            var before = m_Before.AsSpan(kept, area.Width * area.Height);
            var after = new ReadOnlySpan<uint>(
                (void*)m_Pixels!.GetAddress(area.Left - m_Place.Left, area.Top), ((area.Height - 1) * m_Place.Width) + area.Width);
            ChangedTiles.Find(before, after, m_Place.Width, area, m_Differing);
            kept += before.Length;
        }

        return CollectionsMarshal.AsSpan(m_Differing);
    }

    private unsafe ReadOnlySpan<uint> Row(SKRectI area, int row) =>
        new((void*)m_Pixels!.GetAddress(area.Left - m_Place.Left, row), area.Width);

    private static Task RepaintAside(CanvasPainter painter, SKCanvas canvas) => Task.Run(() => painter.Repaint(canvas));
}
