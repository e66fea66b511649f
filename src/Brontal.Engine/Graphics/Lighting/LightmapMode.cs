namespace Brontal.Engine;

/// <summary>Whether lightmaps were baked with the direction of their light.</summary>
public enum LightmapMode
{
    ColorOnly,
    Directional,
}
