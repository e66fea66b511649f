namespace Brontal.Engine;

/// <summary>Baked light, sampled at points in space.</summary>
public sealed class LightProbes : Asset
{
    [Baked]
    public Dictionary<Vector3, Color> Samples { get; } = [];
}
