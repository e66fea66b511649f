namespace Brontal.Engine;

/// <summary>Shows a mesh in a material.</summary>
public abstract class Renderer : ListedComponent<Renderer>
{
    public const int NoLightmap = -1;

    [Baked]
    public Mesh? Mesh { get; set; }

    /// <summary>May be shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    [Baked]
    public Material? Material { get; set; }

    /// <summary>Scenery that stands still behind all else. It is drawn once and kept until it or the camera changes.</summary>
    [Baked]
    public bool IsBackdrop { get; set; }

    /// <summary>The entry of <see cref="Lighting.Lightmaps"/> that lights it.</summary>
    [Baked]
    public int LightmapIndex { get; set; } = NoLightmap;

    /// <summary>Its place on the lightmap: scale x, scale y, offset x, offset y.</summary>
    [Baked]
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Replaces the material with a copy that no other renderer has.</summary>
    public Material? OwnMaterial() => Material = Material?.Copy();

    /// <summary>The matrix that takes the vertices of that bone into the world.</summary>
    public virtual Matrix4x4 BoneToWorld(int bone) => Transform.LocalToWorld;
}
