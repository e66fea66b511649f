namespace VodoRizi.Runtime;

/// <summary>Finds a robot's bones by name. Of two with one name, the first counts.</summary>
public sealed class HumanBoneManager : Component
{
    [Baked] internal Transform? m_BoneRoot;
    [Baked] internal Transform[] m_BoneNodes = [];

    private Dictionary<string, Transform>? m_BoneMap;

    public Transform? GetBoneByName(string boneName) => ParseBone().GetValueOrDefault(boneName);

    public Transform?[] GetBonesByNames(string[]? boneNames) => Array.ConvertAll(boneNames ?? [], GetBoneByName);

    protected override void OnCreate() => ParseBone();

    private Dictionary<string, Transform> ParseBone() =>
        m_BoneMap ??= m_BoneNodes.DistinctBy(bone => bone.Object.Name).ToDictionary(bone => bone.Object.Name);
}
