namespace Brontal.Engine;

/// <summary>Shows a mesh that moves with its object.</summary>
public class MeshRenderer : Renderer;
