using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>The targets of the 3D picture at one size.</summary>
internal sealed class ScenePictures(GL gl, PixelArea area, BloomPass? bloom) : IDisposable
{
    public PixelArea Area => area;

    public BloomPass? Bloom => bloom;

    public MultisampleTarget Samples { get; } = new(gl, area, withGlow: bloom is not null);

    /// <summary>The sky and the scenery, which are kept from frame to frame.</summary>
    public RenderTarget Backdrop { get; } = new(gl, area.Width, area.Height);

    /// <summary>What the backdrop was drawn from; null while it is undrawn.</summary>
    public int? BackdropFingerprint { get; set; }

    /// <summary>All that moves, on a clear ground. It is up to date only within <see cref="ActorReach"/>.</summary>
    public RenderTarget Actors { get; } = new(gl, area.Width, area.Height);

    public Bounds ActorReach { get; set; } = Bounds.Empty;

    public void Dispose()
    {
        bloom?.Dispose();
        Samples.Dispose();
        Backdrop.Dispose();
        Actors.Dispose();
    }
}
