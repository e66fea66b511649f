namespace Brontal.Engine;

/// <summary>A bone's pose at a time: an offset from its position at rest, and a turn that follows its rotation.</summary>
public readonly record struct BoneKey(float Time, Vector3 Offset, Quaternion Turn)
{
    public static BoneKey Rest => new(0, Vector3.Zero, Quaternion.Identity);

    public static BoneKey Lerp(BoneKey from, BoneKey to, float t) =>
        new(float.Lerp(from.Time, to.Time, t), Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Turn, to.Turn, t));
}
