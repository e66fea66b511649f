using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>The interface as a texture with its top row first, in which only what changes is painted again.</summary>
internal abstract class InterfaceLayer : IDisposable
{
    private CanvasPainter m_Painter = new();
    private SKRectI m_Place;

    protected abstract uint Texture { get; }

    /// <summary>Brings the texture up to date and returns it.</summary>
    public uint Update()
    {
        var place = SKRectI.Create(Display.Left, 0, Display.Width, Display.Height);
        if (place != m_Place)
        {
            m_Place = place;
            m_Painter.Dispose();
            m_Painter = new CanvasPainter();
            Begin(place);
        }

        if (m_Painter.Refresh())
            Repaint(m_Painter);
        return Texture;
    }

    public abstract void Dispose();

    /// <summary>Starts over with a clear texture for that part of the window.</summary>
    protected abstract void Begin(SKRectI place);

    protected abstract void Repaint(CanvasPainter painter);
}
