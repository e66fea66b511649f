namespace Brontal.Engine;

/// <summary>The place from which sounds in space are heard; of several, the one enabled last counts.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> s_Enabled = [];

    internal static SoundListener? Current => s_Enabled is [.., var last] ? last : null;

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable() => s_Enabled.Remove(this);
}
