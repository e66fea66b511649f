namespace VodoRizi.Runtime;

/// <summary>Plays one sound at a time on its own source, and releases the sound when it has ended.</summary>
public sealed class SoundAgentHelper : Component
{
    private SoundGroup m_SoundGroup = new();
    private LoadSoundAsset? m_LoadSoundAsset;
    private float m_SelfVolume = 1;

    // A fade is a factor of its own, so that it never undoes a volume that was set while it ran or while the sound was paused.
    private float m_Fade = 1;
    private bool m_IsStopping;

    public SoundSource Source => field ??= this.GetOrAddComponent<SoundSource>();

    /// <summary>The agent holds a sound, which may be paused or fading.</summary>
    public bool IsPlaying => m_LoadSoundAsset is not null;

    public void Init(SoundGroup group, MixerGroup? output) => (m_SoundGroup, Source.Output) = (group, output);

    public void PlaySound(SoundClip clip, LoadSoundAsset sound)
    {
        var param = sound.SoundParams;
        (m_LoadSoundAsset, m_IsStopping, m_Fade) = (sound, false, 0);
        (Source.Clip, Source.StartTime, Source.Loop) = (clip, param.Time, param.Loop);
        Source.Mute = m_SoundGroup.m_Mute || param.MuteInSoundGroup;
        (Source.Pitch, Source.Pan) = (param.Pitch, param.PanStereo);
        (Source.SpatialBlend, Source.MaxDistance, Source.DopplerLevel) =
            (param.SpatialBlend, param.MaxDistance, param.DopplerLevel);

        Fade(sound.IsPause ? 0 : 1, sound.IsPause ? 0 : param.FadeInSeconds);
        Source.Play();
        if (sound.IsPause)
            Source.Pause();
    }

    public void StopSound()
    {
        if (m_LoadSoundAsset is not { } sound || m_IsStopping)
            return;

        m_IsStopping = true;
        Fade(0, sound.SoundParams.FadeOutSeconds, Source.Stop);
    }

    public void PauseSound()
    {
        if (m_LoadSoundAsset is { } sound && !m_IsStopping)
            Fade(0, sound.SoundParams.FadeOutSeconds, Source.Pause);
    }

    public void ResumeSound()
    {
        if (m_LoadSoundAsset is not { } sound || m_IsStopping)
            return;

        Fade(1, sound.SoundParams.FadeInSeconds);
        Source.Resume();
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

    private void Fade(float target, float seconds, Action? then = null)
    {
        StopRoutines();
        if (seconds > 0 && Object.ActiveInScene)
        {
            StartRoutine(FadeToVolume(target, seconds, then));
            return;
        }

        SetFade(target);
        then?.Invoke();
    }

    private IEnumerator<Wait> FadeToVolume(float target, float duration, Action? then)
    {
        var start = m_Fade;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            SetFade(float.Lerp(start, target, elapsed / duration));
            yield return Wait.EndOfFrame;
        }
        SetFade(target);
        then?.Invoke();
    }

    private void SetFade(float fade)
    {
        m_Fade = fade;
        if (m_LoadSoundAsset is { } sound)
            Source.Volume = m_SelfVolume * m_SoundGroup.m_Volume * sound.SoundParams.VolumeInSoundGroup * fade;
    }
}
