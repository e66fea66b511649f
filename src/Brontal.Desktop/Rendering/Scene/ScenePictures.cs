using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>The targets of the 3D picture at one size.</summary>
internal sealed class ScenePictures(GL gl, PixelArea area, BloomPass? bloom) : IDisposable
{
    // Sizes are rounded up to this, so that a robot that sways does not ask for a new target every frame.
    private const int SizeStep = 64;

    private MultisampleTarget? m_Samples;

    public PixelArea Area => area;

    public BloomPass? Bloom => bloom;

    /// <summary>The sky and the scenery, which are kept from frame to frame.</summary>
    public RenderTarget Backdrop { get; } = new(gl, area.Width, area.Height, smooth: area.Width != Display.WindowWidth);

    /// <summary>What the backdrop was drawn from; null while it is undrawn.</summary>
    public int? BackdropFingerprint { get; set; }

    /// <summary>All that moves, on a clear ground. It is up to date only within <see cref="ActorReach"/>.</summary>
    public RenderTarget Actors { get; } = new(gl, area.Width, area.Height, smooth: area.Width != Display.WindowWidth);

    public Bounds ActorReach { get; set; } = Bounds.Empty;

    /// <summary>What the actors were last drawn from; null while they are undrawn.</summary>
    public int? ActorFingerprint { get; set; }

    /// <summary>What the actors were last drawn from, their poses left out.</summary>
    public int? ActorLook { get; set; }

    /// <summary>True when the last frame drew the backdrop again.</summary>
    public bool BackdropChanged { get; set; }

    /// <summary>True when the last frame drew the actors again, and their reach may have moved.</summary>
    public bool ActorsChanged { get; set; }

    /// <summary>A target that holds the area and not much more: clearing samples is slow work for a processor.</summary>
    public MultisampleTarget SamplesFor(PixelArea needed)
    {
        if (m_Samples is { } samples && Suits(samples.Width, needed.Width) && Suits(samples.Height, needed.Height))
            return samples;

        m_Samples?.Dispose();
        return m_Samples = new MultisampleTarget(gl, RoundUp(needed.Width), RoundUp(needed.Height), withGlow: bloom is not null);

        static bool Suits(int side, int wanted) => side >= wanted && side <= wanted + (2 * SizeStep);

        static int RoundUp(int side) => (side + SizeStep - 1) / SizeStep * SizeStep;
    }

    public void Dispose()
    {
        bloom?.Dispose();
        m_Samples?.Dispose();
        Backdrop.Dispose();
        Actors.Dispose();
    }
}
