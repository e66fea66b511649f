using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>Has Skia paint the interface in memory, and uploads what changed.</summary>
/// <remarks>A software OpenGL would compile a shader for each new kind of shape, and stall as each window opens.</remarks>
internal sealed class RasterInterfaceLayer(GL gl) : InterfaceLayer
{
    private SKBitmap? m_Pixels;
    private SKCanvas? m_Canvas;
    private SKRectI m_Place;
    private uint m_Texture;

    protected override uint Texture => m_Texture;

    public override void Dispose()
    {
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

    protected override unsafe void Repaint(CanvasPainter painter)
    {
        if (m_Pixels is null || m_Canvas is null)
            return;

        Span<SKRectI> areas = stackalloc SKRectI[painter.ChangedAreas.Length];
        painter.ChangedAreas.CopyTo(areas);
        painter.Repaint(m_Canvas);

        gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, m_Place.Width);
        foreach (var changed in areas)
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
}
