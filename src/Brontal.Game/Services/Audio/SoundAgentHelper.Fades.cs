namespace VodoRizi.Runtime;

// Starting, stopping, pausing and resuming the source; each takes over from the fade that is running.
public sealed partial class SoundAgentHelper
{
    // A fade is a factor of its own, so that it never undoes a volume that was set while it ran or while the sound was paused.
    private float m_Fade = 1;

    public void Play(float fadeInSeconds)
    {
        m_Fade = 0;
        Fade(1, fadeInSeconds);
        Source.Play();
    }

    public void Stop(float fadeOutSeconds)
    {
        m_IsStopping = true;
        Fade(0, fadeOutSeconds, Source.Stop);
    }

    public void Pause(float fadeOutSeconds) => Fade(0, fadeOutSeconds, Source.Pause);

    public void Resume(float fadeInSeconds)
    {
        Fade(1, fadeInSeconds);
        Source.Resume();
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
