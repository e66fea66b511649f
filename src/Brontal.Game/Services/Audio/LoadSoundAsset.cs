namespace VodoRizi.Runtime;

/// <summary>One sound, from its request until its release; it owns its parameters.</summary>
public sealed class LoadSoundAsset : IReference
{
    private PlaySoundParams? m_SoundParams;

    public int SoundId { get; private set; }

    public object? UserData { get; private set; }

    public string AssetPath { get; private set; } = "";

    public string GroupName { get; private set; } = "";

    public PlaySoundParams SoundParams => m_SoundParams ?? throw new GameException("The sound has been released.");

    public bool IsLoadFinish { get; set; }

    /// <summary>The sound was stopped while its clip was loading.</summary>
    public bool IsStop { get; set; }

    /// <summary>The sound was paused while its clip was loading.</summary>
    public bool IsPause { get; set; }

    public LoadSoundAsset Init(int soundId, string assetPath, string groupName, object? userData, PlaySoundParams soundParams)
    {
        (SoundId, AssetPath, GroupName, UserData, m_SoundParams) = (soundId, assetPath, groupName, userData, soundParams);
        return this;
    }

    public void Clear()
    {
        if (m_SoundParams is not null)
            ReferencePool.Release(m_SoundParams);
        (SoundId, AssetPath, GroupName, UserData, m_SoundParams) = (0, "", "", null, null);
        (IsLoadFinish, IsStop, IsPause) = (false, false, false);
    }
}
