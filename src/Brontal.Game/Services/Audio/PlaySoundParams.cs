/*
 * Carries the playback settings of one sound from the caller to the SoundAgentHelper that applies
 * them. Objects are taken from ReferencePool, and the constructor runs Clear, so a new object and
 * a cleared one hold the same defaults.
 */
namespace VodoRizi.Runtime;

/// <summary>How one sound is to be played; times are in seconds.</summary>
public sealed class PlaySoundParams : IReference
{
    public PlaySoundParams() => Clear();

    /// <summary>Where in the clip the sound begins.</summary>
    public float Time { get; set; }

    /// <summary>
    /// Joined to the group's own mute by "or", so false does not unmute a sound in a muted group.
    /// </summary>
    public bool MuteInSoundGroup { get; set; }

    public bool Loop { get; set; }

    public int Priority { get; set; }

    /// <summary>
    /// A factor, multiplied by the agent's volume, the group's volume and the fade: 0.5 in a group
    /// at 0.8 gives 0.4 at full fade.
    /// </summary>
    public float VolumeInSoundGroup { get; set; }

    /// <summary>
    /// Used again when a paused sound resumes.
    /// </summary>
    public float FadeInSeconds { get; set; }

    /// <summary>
    /// Used for pausing as well as for stopping.
    /// </summary>
    public float FadeOutSeconds { get; set; }

    public float Pitch { get; set; }

    public float PanStereo { get; set; }

    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; }

    public float DopplerLevel { get; set; }

    /// <summary>Receives the agent, once the sound has started.</summary>
    public Action<object>? Callback { get; set; }

    public void SetPriority(int priority) => Priority = priority;

    public void SetLoop(bool loop) => Loop = loop;

    public void SetVolume(float volume) => VolumeInSoundGroup = volume;

    public void SetCallback(Action<object>? callback) => Callback = callback;

    public void Clear()
    {
        (Time, MuteInSoundGroup, Loop, Priority, Callback) = (0, false, false, 0, null);
        (VolumeInSoundGroup, FadeInSeconds, FadeOutSeconds) = (1, 0, 0);
        (Pitch, PanStereo, SpatialBlend, MaxDistance, DopplerLevel) = (1, 0, 0, 100, 1);
    }
}
