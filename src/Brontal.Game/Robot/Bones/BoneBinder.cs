namespace VodoRizi.Runtime;

/// <summary>Hangs the mesh of an alternative part on the bones of the robot that it is fitted to.</summary>
public sealed class BoneBinder : Component
{
    [Baked] internal string[] m_BoneNames = [];

    protected override void OnCreate() =>
        Get<SkinnedMeshRenderer>()?.Bones = Object.GetInParents<HumanBoneManager>()?.GetBonesByNames(m_BoneNames) ?? [];
}
