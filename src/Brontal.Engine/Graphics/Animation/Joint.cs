namespace Brontal.Engine;

/// <summary>A bone in an animator's hands, on its way from the pose it had to the one that the clip asks for.</summary>
internal sealed class Joint(Transform bone)
{
    private readonly Vector3 m_RestPosition = bone.LocalPosition;
    private readonly Quaternion m_RestRotation = bone.LocalRotation;
    private BoneKey m_Shown = BoneKey.Rest;
    private BoneKey? m_FadeFrom;

    public BoneKey Target { get; set; } = BoneKey.Rest;

    /// <summary>Heads for rest, unless the new clip has a track for this bone.</summary>
    public void BeginFade(bool fromShown) => (m_FadeFrom, Target) = (fromShown ? m_Shown : null, BoneKey.Rest);

    public void Show(float fade)
    {
        m_Shown = fade < 1 && m_FadeFrom is { } from ? BoneKey.Lerp(from, Target, fade) : Target;
        bone.LocalPosition = m_RestPosition + m_Shown.Offset;
        bone.LocalRotation = m_RestRotation * m_Shown.Turn;
    }
}
