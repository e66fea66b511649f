namespace VodoRizi.Runtime;

/// <summary>The sound manager's host in the scene, which owns the groups and their agents.</summary>
public interface ISoundManager
{
    /// <summary>The agent that plays the sound; or null, and then the sound has been released.</summary>
    object? PlaySound(SoundClip clip, LoadSoundAsset assetParam);

    void StopSound(int soundId);

    void PauseSound(int soundId);

    void ResumeSound(int soundId);

    void Remove(int soundId);

    void SetVolume(string groupName, float volume);
}
