namespace Brontal.Engine;

/// <summary>The ground of a scene.</summary>
public sealed class Terrain : Renderer;
