namespace VodoRizi.Runtime;

/// <summary>Plays one sound at a time on its own source, and releases the sound when it has ended.</summary>
public sealed partial class SoundAgentHelper : Component
{
    private SoundGroup m_SoundGroup = new();
    private LoadSoundAsset? m_LoadSoundAsset;
    private float m_SelfVolume = 1;
    private bool m_IsStopping;

    public SoundSource Source => field ??= this.GetOrAddComponent<SoundSource>();

    /// <summary>The agent holds a sound, which may be paused or fading.</summary>
    public bool IsPlaying => m_LoadSoundAsset is not null;

    // A sound that is fading out for good cannot be paused or brought back.
    private PlaySoundParams? Steerable => m_IsStopping ? null : m_LoadSoundAsset?.SoundParams;

    public void Init(SoundGroup group, MixerGroup? output) => (m_SoundGroup, Source.Output) = (group, output);

    public void PlaySound(SoundClip clip, LoadSoundAsset sound)
    {
        var param = sound.SoundParams;
        (m_LoadSoundAsset, m_IsStopping) = (sound, false);
        (Source.Clip, Source.StartTime, Source.Loop) = (clip, param.Time, param.Loop);
        Source.Mute = m_SoundGroup.m_Mute || param.MuteInSoundGroup;
        (Source.Pitch, Source.Pan) = (param.Pitch, param.PanStereo);
        (Source.SpatialBlend, Source.MaxDistance, Source.DopplerLevel) =
            (param.SpatialBlend, param.MaxDistance, param.DopplerLevel);

        if (!sound.IsPause)
        {
            Play(param.FadeInSeconds);
            return;
        }

        // Silenced first: the mix runs on its own thread, and could catch the sound between the two calls.
        SetFade(0);
        Source.Play();
        Source.Pause();
    }

    public void StopSound()
    {
        if (Steerable is { } param)
            Stop(param.FadeOutSeconds);
    }

    public void PauseSound()
    {
        if (Steerable is { } param)
            Pause(param.FadeOutSeconds);
    }

    public void ResumeSound()
    {
        if (Steerable is { } param)
            Resume(param.FadeInSeconds);
    }

    /// <summary>Sets the player's volume for this agent's group.</summary>
    public void SetVolume(float volume)
    {
        m_SelfVolume = volume;
        SetFade(m_Fade);
    }

    public void SetPitch(float pitch) => Source.Pitch = pitch;

    /// <summary>Lets go of a sound that is being released.</summary>
    public void OnFinish()
    {
        StopRoutines();
        Source.Stop();
        (m_LoadSoundAsset, Source.Clip) = (null, null);
    }

    protected override void OnUpdate()
    {
        if (m_LoadSoundAsset is { } sound && !Source.IsPlaying && !Source.IsPaused)
            GameEntry.Sound.Release(sound.SoundId);
    }
}
