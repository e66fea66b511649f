namespace Brontal.Engine;

/// <summary>A far lamp that shines along its z axis. The first three count, and the first casts the shadow.</summary>
public sealed class DirectionalLight : ListedComponent<DirectionalLight>
{
    [Baked]
    public Color Color { get; set; } = Color.White;

    [Baked]
    public float Intensity { get; set; } = 1;

    /// <summary>How far from the light's own position shadows are cast.</summary>
    [Baked]
    public float ShadowRadius { get; set; } = 3;

    public Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
}
