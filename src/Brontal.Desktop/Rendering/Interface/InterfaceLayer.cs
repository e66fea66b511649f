using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>The interface as a texture with its top row first, in which only what changes is painted again.</summary>
internal abstract class InterfaceLayer : IDisposable
{
    private readonly List<SKRectI> m_Changed = [];
    private CanvasPainter m_Painter = new();
    private SKRectI m_Place;
    private bool m_HasChanged;

    /// <summary>The window's pixels, counted from the top left, that the last update changed.</summary>
    /// <remarks>A layer that has started over holds the whole of its place.</remarks>
    public IReadOnlyList<SKRectI> Changed => m_Changed;

    protected abstract uint Texture { get; }

    /// <summary>Has the update report only these of what it repainted: the parts whose pixels differ from before.</summary>
    protected void NarrowChanged(ReadOnlySpan<SKRectI> differing)
    {
        m_Changed.Clear();
        foreach (var area in differing)
            m_Changed.Add(area);
    }

    /// <summary>Finds what has changed. Nothing may change the interface until <see cref="FinishUpdate"/>.</summary>
    public void StartUpdate()
    {
        m_Changed.Clear();
        var place = SKRectI.Create(0, 0, Display.WindowWidth, Display.Height);
        if (place != m_Place)
        {
            m_Place = place;
            m_Painter.Dispose();
            m_Painter = new CanvasPainter();
            Begin(place);
            m_Changed.Add(place);
        }

        m_HasChanged = m_Painter.Refresh();
        if (!m_HasChanged)
            return;

        foreach (var area in m_Painter.ChangedAreas)
            m_Changed.Add(area);
        StartRepaint(m_Painter);
    }

    /// <summary>Brings the texture up to date and returns it.</summary>
    public uint FinishUpdate()
    {
        if (m_HasChanged)
            Repaint(m_Painter);
        return Texture;
    }

    public abstract void Dispose();

    /// <summary>Starts over with a clear texture for that part of the window.</summary>
    protected abstract void Begin(SKRectI place);

    /// <summary>Begins whatever part of the painting can go on while the scene is drawn.</summary>
    protected virtual void StartRepaint(CanvasPainter painter)
    {
    }

    protected abstract void Repaint(CanvasPainter painter);
}
