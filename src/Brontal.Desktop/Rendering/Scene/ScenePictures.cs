using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>The targets of the 3D picture at one size.</summary>
internal sealed class ScenePictures(GL gl, PixelArea area, BloomPass? bloom) : IDisposable
{
    // Sizes are rounded up to this, so that a robot that sways does not ask for a new target every frame.
    private const int SizeStep = 64;

    private MultisampleTarget? m_Samples;
    private MultisampleTarget? m_Rough;

    public PixelArea Area => area;

    public BloomPass? Bloom => bloom;

    /// <summary>The sky and the scenery, which are kept from frame to frame.</summary>
    public RenderTarget Backdrop { get; } = new(gl, area.Width, area.Height, smooth: area.Width != Display.WindowWidth);

    /// <summary>What the backdrop was drawn from; null while it is undrawn.</summary>
    public int? BackdropFingerprint { get; set; }

    /// <summary>All that moves, on a clear ground. It is up to date only within <see cref="ActorReaches"/>.</summary>
    /// <remarks>Read between its pixels where its edges are smoothed.</remarks>
    public RenderTarget Actors { get; } = new(gl, area.Width, area.Height);

    /// <summary>True when the actors were drawn with one sample a pixel, and their edges are to be smoothed.</summary>
    public bool ActorsRough { get; private set; }

    /// <summary>The parts of clip space that what moves touched when it was last drawn; they may overlap.</summary>
    public List<Bounds> ActorReaches { get; } = [];

    /// <summary>What the actors were last drawn from; null while they are undrawn.</summary>
    public int? ActorFingerprint { get; set; }

    /// <summary>What the actors were last drawn from, their poses left out.</summary>
    public int? ActorLook { get; set; }

    /// <summary>True when the last frame drew the backdrop again.</summary>
    public bool BackdropChanged { get; set; }

    /// <summary>True when the last frame drew the actors again, and their reach may have moved.</summary>
    public bool ActorsChanged { get; set; }

    /// <summary>A target that holds the area and not much more: clearing samples is slow work for a processor.</summary>
    /// <remarks>
    /// A new target has a step of room on each side beyond the area, so that a robot that turns on its stand keeps the
    /// one it was first given: the driver lets go of a target's memory only some frames after it is deleted, so each new
    /// one is held beside the old for a while.
    /// </remarks>
    /// <param name="needed">What is to be drawn.</param>
    /// <param name="rough">Takes one sample a pixel, where a picture that glows keeps its samples.</param>
    public MultisampleTarget SamplesFor(PixelArea needed, bool rough = false)
    {
        ActorsRough = rough && bloom is null;
        ref var kept = ref ActorsRough ? ref m_Rough : ref m_Samples;
        if (kept is { } samples && Suits(samples.Width, needed.Width) && Suits(samples.Height, needed.Height))
            return samples;

        kept?.Dispose();
        return kept = new MultisampleTarget(
            gl, Roomy(needed.Width, area.Width), Roomy(needed.Height, area.Height), withGlow: bloom is not null, ActorsRough);

        static bool Suits(int side, int wanted) => side >= wanted && side <= wanted + (2 * SizeStep);

        static int Roomy(int wanted, int whole) => Math.Min(RoundUp(wanted + SizeStep), RoundUp(whole));

        static int RoundUp(int side) => (side + SizeStep - 1) / SizeStep * SizeStep;
    }

    public void Dispose()
    {
        bloom?.Dispose();
        m_Samples?.Dispose();
        m_Rough?.Dispose();
        Backdrop.Dispose();
        Actors.Dispose();
    }
}
