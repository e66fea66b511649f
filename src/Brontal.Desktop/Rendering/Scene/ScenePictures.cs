using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>The targets of the 3D picture at one size.</summary>
internal sealed class ScenePictures(GL gl, PixelArea area, BloomPass? bloom) : IDisposable
{
    // Sizes are rounded up to this, so that a robot that sways does not ask for a new target every frame.
    private const int SizeStep = 64;

    private MultisampleTarget? m_Samples;
    private RenderTarget? m_Actors;

    public PixelArea Area => area;

    public BloomPass? Bloom => bloom;

    /// <summary>The sky and the scenery, which are kept from frame to frame.</summary>
    public RenderTarget Backdrop { get; } = new(gl, area.Width, area.Height, smooth: area.Width != Display.WindowWidth);

    /// <summary>What the backdrop was drawn from; null while it is undrawn.</summary>
    public int? BackdropFingerprint { get; set; }

    /// <summary>All that moves, on a clear ground, for <see cref="ActorsPlace"/> of the picture. It is up to date only
    /// within <see cref="ActorReaches"/>; null until it is first drawn.</summary>
    /// <remarks>Read between its pixels where its edges are smoothed.</remarks>
    public RenderTarget? Actors => m_Actors;

    /// <summary>The part of the picture that <see cref="Actors"/> stands for: its corner is the target's own.</summary>
    public PixelArea ActorsPlace { get; private set; }

    /// <summary>True when the actors were drawn with one sample a pixel, and their edges are to be smoothed.</summary>
    public bool ActorsRough { get; private set; }

    /// <summary>The parts of clip space that what moves touched when it was last drawn; they may overlap.</summary>
    public List<Bounds> ActorReaches { get; } = [];

    /// <summary>The tiles of the window that what moves touched when it was last drawn.</summary>
    public TileCover ActorCover { get; } = new();

    /// <summary>What the actors were last drawn from; null while they are undrawn.</summary>
    public int? ActorFingerprint { get; set; }

    /// <summary>What the actors were last drawn from, their poses left out.</summary>
    public int? ActorLook { get; set; }

    /// <summary>True when the last frame drew the backdrop again.</summary>
    public bool BackdropChanged { get; set; }

    /// <summary>True when the last frame drew the actors again, and their reach may have moved.</summary>
    public bool ActorsChanged { get; set; }

    /// <summary>Where what moves is drawn for an area: a picture that holds the area and not much more, placed with its
    /// corner at the area's, and the samples that are averaged into it, where it is not drawn into straight.</summary>
    /// <remarks>
    /// A processor that draws goes through the whole of the target at each batch of work that it hands on to its threads,
    /// however little of it the batch touches: one small patch took 1.0 to 1.1 ms of the processor in a target of
    /// 2560x1440, against 0.4 ms in one of 540x960. And clearing samples is slow work of its own. A new target has a step
    /// of room on each side beyond the area, so that a robot that turns on its stand keeps the one it was first given:
    /// the driver lets go of a target's memory only some frames after it is deleted, so each new one is held beside the
    /// old for a while.
    /// </remarks>
    /// <param name="needed">What is to be drawn.</param>
    /// <param name="rough">Draws one sample a pixel straight into the picture, where a picture that glows keeps its samples.</param>
    public (RenderTarget Picture, MultisampleTarget? Samples) ActorsFor(PixelArea needed, bool rough = false)
    {
        ActorsRough = rough && bloom is null;
        if (m_Actors is not { } picture || !Suits(picture.Area.Width, needed.Width) || !Suits(picture.Area.Height, needed.Height))
        {
            m_Actors?.Dispose();
            m_Actors = picture = new RenderTarget(
                gl, Roomy(needed.Width, area.Width), Roomy(needed.Height, area.Height), withDepth: true);
        }

        ActorsPlace = needed with { Width = picture.Area.Width, Height = picture.Area.Height };
        if (ActorsRough)
            return (picture, null);

        // The samples are as large as the picture that they are averaged into.
        if (m_Samples is not { } samples || samples.Width != picture.Area.Width || samples.Height != picture.Area.Height)
        {
            m_Samples?.Dispose();
            m_Samples = samples = new MultisampleTarget(gl, picture.Area.Width, picture.Area.Height, withGlow: bloom is not null);
        }

        return (picture, samples);

        static bool Suits(int side, int wanted) => side >= wanted && side <= wanted + (2 * SizeStep);

        static int Roomy(int wanted, int whole) => Math.Min(RoundUp(wanted + SizeStep), RoundUp(whole));

        static int RoundUp(int side) => (side + SizeStep - 1) / SizeStep * SizeStep;
    }

    public void Dispose()
    {
        bloom?.Dispose();
        m_Samples?.Dispose();
        m_Actors?.Dispose();
        Backdrop.Dispose();
    }
}
