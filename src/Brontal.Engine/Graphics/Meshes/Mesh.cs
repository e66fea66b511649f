namespace Brontal.Engine;

/// <summary>A surface of triangles. The outside of a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] triangles)
    {
        Vertices = vertices;
        Triangles = triangles;
    }

    private Mesh()
    {
    }

    [Baked]
    public Vertex[] Vertices { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    [Baked]
    public int[] Triangles { get; } = [];

    /// <summary>Two vertex indices for each line that a shader's edge pass draws.</summary>
    [Baked]
    public int[] Edges { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that of the bone at rest.</summary>
    [Baked]
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Joins meshes as they lie. The bones of each follow those of the one before.</summary>
    public static Mesh Combine(IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> triangles = [], edges = [];
        List<Matrix4x4> bindPoses = [];
        foreach (var mesh in meshes)
        {
            triangles.AddRange(mesh.Triangles.Select(index => index + vertices.Count));
            edges.AddRange(mesh.Edges.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices.Select(each => each with { Bone = checked((byte)(each.Bone + bindPoses.Count)) }));
            bindPoses.AddRange(mesh.BindPoses);
        }

        return new Mesh([.. vertices], [.. triangles]) { Edges = [.. edges], BindPoses = [.. bindPoses] };
    }
}
