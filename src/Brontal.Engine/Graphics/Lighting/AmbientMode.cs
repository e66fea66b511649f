namespace Brontal.Engine;

/// <summary>Where the light that comes from no lamp gets its colour.</summary>
public enum AmbientMode
{
    /// <summary>One colour from every side.</summary>
    Flat,

    /// <summary>The sky colour from above, the equator colour from the sides and the ground colour from below.</summary>
    Gradient,
}
