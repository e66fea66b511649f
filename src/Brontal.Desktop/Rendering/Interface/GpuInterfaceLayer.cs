using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>Has Skia paint the interface with the graphics card, on the context that draws the scene.</summary>
internal sealed class GpuInterfaceLayer(GL gl) : InterfaceLayer
{
    // Under GLX the loader answers any name, and Skia would call the EGL functions that it then believes to exist.
    private readonly GRContext m_Context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(
            name => !name.StartsWith("egl", StringComparison.Ordinal)
                && gl.Context.TryGetProcAddress(name, out var found) ? found : 0))
        ?? throw new StartException(GameWindow.NoOpenGl);

    private SKSurface? m_Surface;
    private uint m_Texture;

    protected override uint Texture => m_Texture;

    public override void Dispose()
    {
        m_Surface?.Dispose();
        m_Context.Dispose();
    }

    protected override void Begin(SKRectI place)
    {
        m_Surface?.Dispose();
        gl.DeleteTexture(m_Texture);
        m_Texture = gl.NewTexture(place.Width, place.Height, smooth: false);
        m_Context.ResetContext();
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, m_Texture, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendTexture(place.Width, place.Height, mipmapped: false, info);
        m_Surface = SKSurface.Create(m_Context, target, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        m_Surface.Canvas.Clear();
        m_Surface.Canvas.Translate(-place.Left, 0);
        Finish();
    }

    protected override void Repaint(CanvasPainter painter)
    {
        if (m_Surface is null)
            return;

        m_Context.ResetContext();
        painter.Repaint(m_Surface.Canvas);
        Finish();
    }

    private void Finish()
    {
        m_Context.Flush();
        gl.ResetState();
    }
}
