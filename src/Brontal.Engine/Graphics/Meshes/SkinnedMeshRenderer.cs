namespace Brontal.Engine;

/// <summary>Shows a mesh whose vertices follow bones. One whose bone is missing stays at rest.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    [Baked]
    public Transform?[] Bones { get; set; } = [];

    public override Matrix4x4 BoneToWorld(int bone) =>
        bone < Bones.Length && bone < Mesh?.BindPoses.Length && Bones[bone] is { } carrier
            ? Mesh.BindPoses[bone] * carrier.LocalToWorld
            : base.BoneToWorld(bone);
}
