namespace Brontal.Engine;

/// <summary>Fades everything on and below its object, and can let the pointer pass through it all.</summary>
public sealed class AlphaGroup : Component
{
    [Baked] public float Alpha { get; set; } = 1;

    [Baked] public bool BlocksRaycasts { get; set; } = true;
}
