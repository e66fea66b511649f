namespace Brontal.Engine;

/// <summary>A corner of a mesh, as it lies at rest.</summary>
/// <param name="Position">The place, in the mesh's own space.</param>
/// <param name="Normal">The outward direction, of length one.</param>
/// <param name="Bone">The one bone that carries it; 0 in a mesh without bones.</param>
/// <param name="Finish">The kind of surface, which is the shader's to interpret.</param>
/// <param name="Uv">The place on a lightmap or a pattern.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, byte Bone = 0, byte Finish = 0, Vector2 Uv = default);
