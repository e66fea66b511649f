namespace Brontal.Engine;

/// <summary>Light that was worked out while baking. The renderer reads the colour, in which middle grey is full light.</summary>
public readonly record struct LightmapData(Texture? Color, Texture? Direction = null, Texture? ShadowMask = null);
