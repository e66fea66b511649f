using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>A mesh as the graphics driver holds it.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL m_Gl;
    private readonly Mesh m_Mesh;
    private readonly uint m_VertexArray;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        m_Gl = gl;
        m_Mesh = mesh;
        gl.BindVertexArray(m_VertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Triangles, .. mesh.Edges], BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, 2, VertexAttribPointerType.Float, offset: 28);

        var whole = Bounds.Empty;
        BoneBounds = [.. Enumerable.Repeat(whole, mesh.Vertices.Select(vertex => vertex.Bone + 1).DefaultIfEmpty().Max())];
        var points = BoneBounds.Select(_ => new HashSet<Vector3>()).ToArray();
        foreach (var vertex in mesh.Vertices)
        {
            whole = whole.Including(vertex.Position);
            BoneBounds[vertex.Bone] = BoneBounds[vertex.Bone].Including(vertex.Position);
            points[vertex.Bone].Add(vertex.Position);
        }

        HeightRange = new Vector2(whole.Min.Y, 1 / Math.Max(whole.Size.Y, 1e-3f));
        BonePoints = [.. points.Select(bone => bone.ToArray())];
        JoinsBones = Joins(mesh, mesh.Triangles, 3) || Joins(mesh, mesh.Edges, 2);

        var contents = new HashCode();
        contents.AddBytes(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        contents.AddBytes(MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
        contents.AddBytes(MemoryMarshal.AsBytes(mesh.Edges.AsSpan()));
        Contents = contents.ToHashCode();
    }

    /// <summary>A number for what the driver was given, which a picture of the mesh depends on.</summary>
    public int Contents { get; }

    /// <summary>For each bone, the box around the vertices that it carries.</summary>
    public Bounds[] BoneBounds { get; }

    /// <summary>For each bone, the places of the vertices that it carries, each once.</summary>
    public Vector3[][] BonePoints { get; }

    /// <summary>True when a triangle or a line has corners on more than one bone, and so may reach beyond the points of each.
    /// </summary>
    public bool JoinsBones { get; }

    /// <summary>The bottom of the mesh, and one over its height.</summary>
    public Vector2 HeightRange { get; }

    public void Draw(bool edges)
    {
        var (triangles, lines) = ((uint)m_Mesh.Triangles.Length, (uint)m_Mesh.Edges.Length);
        m_Gl.BindVertexArray(m_VertexArray);
        if (edges)
            m_Gl.DrawElements(PrimitiveType.Lines, lines, DrawElementsType.UnsignedInt, (void*)(triangles * sizeof(int)));
        else
            m_Gl.DrawElements(PrimitiveType.Triangles, triangles, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_VertexArray);
        m_Gl.DeleteBuffer(m_Vertices);
        m_Gl.DeleteBuffer(m_Indices);
    }

    private void Describe(uint location, int components, VertexAttribPointerType type, int offset)
    {
        m_Gl.EnableVertexAttribArray(location);
        m_Gl.VertexAttribPointer(location, components, type, false, (uint)sizeof(Vertex), (void*)offset);
    }

    // True when a shape of so many corners has them on more than one bone.
    private static bool Joins(Mesh mesh, int[] corners, int each)
    {
        for (var first = 0; first + each <= corners.Length; first += each)
        {
            var bone = mesh.Vertices[corners[first]].Bone;
            for (var corner = first + 1; corner < first + each; corner++)
            {
                if (mesh.Vertices[corners[corner]].Bone != bone)
                    return true;
            }
        }

        return false;
    }
}
