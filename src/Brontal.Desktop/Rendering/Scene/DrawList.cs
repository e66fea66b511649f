using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Meshes in the poses of this frame, ready to be drawn pass by pass.</summary>
/// <param name="tracksPoints">Has the list find where each point of its figures lies on the screen.</param>
internal sealed class DrawList(GL gl, GraphicsCache cache, uint shadowMap, bool isSoftware, bool tracksPoints = false)
{
    private const int RowsPerBone = 3;

    // About two batches for a robot's pass: with four meshes to a batch, the handing over cost more than it let overlap.
    private const int MeshesPerBatch = 8;

    private readonly List<Item> m_Items = [];
    private readonly List<Vector4> m_BoneRows = [];
    private readonly List<Vector2> m_Points = [];
    private readonly List<(Vector2 Least, Vector2 Most)> m_Boxes = [];
    private readonly List<Nearness> m_Order = [];
    private readonly List<Bounds> m_Reaches = [];
    private readonly uint m_FullLight = UniformGrey(gl);
    private Matrix4x4 m_ViewProjection;
    private Vector2 m_HalfWindow;
    private bool m_IsSorted;
    private bool m_IsUnplaced;
    private Bounds m_Reaching;

    /// <summary>True when the meshes are handed to the rasteriser's threads a few at a time, as they are drawn.</summary>
    /// <remarks>
    /// That lets the threads fill in one batch while this thread works out the next, so the picture is done sooner; but
    /// each hand-over wakes all of them, and that costs processor time. False hands all of a pass over at its end.
    /// </remarks>
    public bool InBatches { get; set; } = true;

    /// <summary>The part of clip space that each mesh may touch.</summary>
    public ReadOnlySpan<Bounds> Reaches => CollectionsMarshal.AsSpan(m_Reaches);

    /// <summary>Where the points of meshes that follow bones lie, in the window's pixels from the centre, if tracked.</summary>
    /// <remarks>
    /// Only figures count. A mesh that turns whole, as the turntable does, turns onto itself: its turn shows only in its
    /// marks, which may step further.
    /// </remarks>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(m_Points);

    /// <param name="window">The window's size in pixels, which clip space is stretched over.</param>
    public void Begin(Matrix4x4 viewProjection, Vector2 window)
    {
        m_Items.Clear();
        m_BoneRows.Clear();
        m_Points.Clear();
        m_Boxes.Clear();
        m_Order.Clear();
        m_Reaches.Clear();
        (m_IsSorted, m_IsUnplaced) = (false, !tracksPoints);
        m_ViewProjection = viewProjection;
        m_HalfWindow = window / 2;
    }

    public void Add(Renderer renderer)
    {
        if (renderer is not { Mesh: { IsUnloaded: false } mesh, Material: { } material })
            return;

        var buffers = cache.Get(mesh);
        var bones = Math.Min(buffers.BoneBounds.Length, GraphicsCache.MaxBones);
        var lightmap = (uint)renderer.LightmapIndex < Lighting.Lightmaps.Length
            && Lighting.Lightmaps[renderer.LightmapIndex].Color is { IsUnloaded: false } baked ? cache.Get(baked) : m_FullLight;
        m_Items.Add(new Item(buffers, material, m_BoneRows.Count, bones, lightmap, renderer.LightmapScaleOffset));
        var isFigure = renderer is SkinnedMeshRenderer;
        var (distance, firstBox) = (0f, m_Boxes.Count);
        m_Reaching = Bounds.Empty;
        m_IsUnplaced |= bones < buffers.BoneBounds.Length;
        for (var bone = 0; bone < bones; bone++)
            distance += AddBone(renderer.BoneToWorld(bone), buffers.BoneBounds[bone], buffers.BonePoints[bone], isFigure);

        // A triangle between two bones lies within the box of both.
        if (buffers.JoinsBones && m_Boxes.Count > firstBox + 1)
        {
            var joined = m_Boxes[firstBox];
            foreach (var (least, most) in CollectionsMarshal.AsSpan(m_Boxes)[(firstBox + 1)..])
                joined = (Vector2.Min(joined.Least, least), Vector2.Max(joined.Most, most));
            m_Boxes.RemoveRange(firstBox, m_Boxes.Count - firstBox);
            m_Boxes.Add(joined);
        }
        m_Order.Add(new Nearness(bones > 0 ? distance / bones : 0, m_Order.Count));
        if (!m_Reaching.IsEmpty)
            m_Reaches.Add(m_Reaching);
    }

    /// <summary>Adds what, besides the poses, changes a pixel: the meshes, their programs, lightmaps and values.</summary>
    public void AddLookTo(ref HashCode fingerprint)
    {
        foreach (var item in m_Items)
        {
            fingerprint.Add(item.Buffers.Contents);
            fingerprint.Add(HashCode.Combine(item.Material, item.FirstRow, item.Bones, item.Lightmap, item.LightmapPlacement));
            foreach (var pass in item.Material.Shader.Passes)
                fingerprint.Add(cache.Get(pass));
            foreach (var (_, value) in item.Material.Floats)
                fingerprint.Add(value);
            foreach (var (_, value) in item.Material.Vectors)
                fingerprint.Add(value);
        }
    }

    /// <summary>A number that changes whenever a bone moves.</summary>
    public int Pose()
    {
        var pose = new HashCode();
        pose.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(m_BoneRows)));
        return pose.ToHashCode();
    }

    public void Draw(PassKind kind)
    {
        var blends = kind is PassKind.Translucent or PassKind.Edges;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(!blends);
        gl.Switch(EnableCap.Blend, blends);
        gl.Switch(EnableCap.CullFace, kind != PassKind.Hollow);
        var drawn = 0;

        // Nearest first, so that the depth test spares the fragments of what lies behind. What blends keeps its order.
        if (!blends && !m_IsSorted)
        {
            CollectionsMarshal.AsSpan(m_Order).Sort();
            m_IsSorted = true;
        }

        for (var i = 0; i < m_Items.Count; i++)
        {
            var item = m_Items[blends ? i : m_Order[i].Index];
            foreach (var pass in item.Material.Shader.Passes)
            {
                if (pass.Kind != kind)
                    continue;

                Draw(item, pass);

                // In software the vertices are this thread's work; the other cores can fill in one batch during the next.
                if (isSoftware && InBatches && ++drawn % MeshesPerBatch == 0)
                    gl.Flush();
            }
        }

        // Nothing else writes the distance to a cut.
        gl.Disable(EnableCap.ClipDistance0);
    }

    /// <summary>Takes in the tiles of the window that the meshes may touch: those around the points of each bone, where
    /// they are followed; else all of the window.</summary>
    /// <remarks>A bone carries a part or a share of one, so the box of its points holds little more than the part.</remarks>
    public void Cover(TileCover cover)
    {
        cover.Reset((int)(2 * m_HalfWindow.X), (int)(2 * m_HalfWindow.Y));
        if (m_IsUnplaced)
        {
            cover.MarkAll();
            return;
        }

        foreach (var (least, most) in m_Boxes)
            cover.Mark(least.X + m_HalfWindow.X, least.Y + m_HalfWindow.Y, most.X + m_HalfWindow.X, most.Y + m_HalfWindow.Y);
    }

    private static unsafe uint UniformGrey(GL gl)
    {
        var pixel = 0x80808080;
        return gl.NewTexture(1, 1, smooth: true, (nint)(&pixel));
    }

    private void Draw(Item item, ShaderPass pass)
    {
        var program = cache.Get(pass);
        gl.Switch(EnableCap.ClipDistance0, pass.Cut.Length > 0);
        var rows = CollectionsMarshal.AsSpan(m_BoneRows).Slice(item.FirstRow, item.Bones * RowsPerBone);
        program.Use();
        program.SetVectors("u_Bones", MemoryMarshal.Cast<Vector4, float>(rows));
        program.Set("u_HeightRange", item.Buffers.HeightRange);
        program.Set("u_LightmapPlacement", item.LightmapPlacement);
        program.SetTexture("u_ShadowMap", 0, shadowMap);
        program.SetTexture("u_Lightmap", 1, item.Lightmap);
        foreach (var (name, value) in item.Material.Floats)
            program.Set(name, value);
        foreach (var (name, value) in item.Material.Vectors)
            program.Set(name, value);
        item.Buffers.Draw(edges: pass.Kind == PassKind.Edges);
    }

    // Returns how far from the eye the middle of what the bone carries lies. The points of a figure are followed as well.
    private float AddBone(Matrix4x4 toWorld, Bounds carried, Vector3[] points, bool isFigure)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        m_BoneRows.AddRange(rows.X, rows.Y, rows.Z);

        var toClip = toWorld * m_ViewProjection;
        var distance = carried.IsEmpty ? 0 : Vector4.Transform((carried.Min + carried.Max) / 2, toClip).W;
        if (tracksPoints && points.Length > 0)
        {
            // The triangles lie within their corners, so the points bound them more closely than a box does: fewer
            // pixels to clear and lay together. A point behind the eye has no place on the screen: not a number, and
            // what it belongs to may be anywhere.
            var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var point in points)
            {
                var clip = Vector4.Transform(point, toClip);
                var place = clip.W > 0 ? clip.AsVector2() / clip.W * m_HalfWindow : new Vector2(float.NaN);
                if (isFigure)
                    m_Points.Add(place);
                (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
                m_IsUnplaced |= clip.W <= 0;
                Include(clip);
            }

            m_Boxes.Add((least, most));
            return distance;
        }

        for (var corner = 0; corner < Bounds.CornerCount && !carried.IsEmpty; corner++)
            Include(Vector4.Transform(carried.Corner(corner), toClip));
        return distance;
    }

    private void Include(Vector4 clip) =>
        m_Reaching = clip.W > 0 ? m_Reaching.Including(clip.AsVector3() / clip.W) : new Bounds(-Vector3.One, Vector3.One);

    // An item by how far it lies from the eye, and in the order of its adding where two lie as far, so that surfaces
    // that meet keep the same one in front from frame to frame.
    private readonly record struct Nearness(float Distance, int Index) : IComparable<Nearness>
    {
        public int CompareTo(Nearness other) =>
            Distance == other.Distance ? Index.CompareTo(other.Index) : Distance.CompareTo(other.Distance);
    }

    private readonly record struct Item(
        MeshBuffers Buffers, Material Material, int FirstRow, int Bones, uint Lightmap, Vector4 LightmapPlacement);
}
