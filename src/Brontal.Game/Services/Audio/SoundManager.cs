/*
 * Gives each requested sound an id and a pooled record, then loads its clip through the resource
 * module. LoadAssetFinish passes the clip to the ISoundManager host or, if the load failed or the
 * sound was stopped meanwhile, releases it. Until that answer, stop, pause and resume only set
 * flags on the record; afterwards they go to the host. Initialize must supply the host before a
 * sound can be heard.
 */
namespace VodoRizi.Runtime;

/// <summary>Keeps every sound by id, loads its clip, and passes what is asked of it on to the host.</summary>
public sealed class SoundManager : GameModule
{
    private readonly Dictionary<int, LoadSoundAsset> m_SoundMap = [];
    private ISoundManager? m_SoundManager;
    private int m_Serial;

    /// <summary>The sounds that are loading, playing or paused.</summary>
    internal IReadOnlyCollection<LoadSoundAsset> Sounds => m_SoundMap.Values;

    public void Initialize(ISoundManager host)
    {
        (m_SoundManager, m_Serial) = (host, 0);
        m_SoundMap.Clear();
    }

    public int PlaySound(string assetPath, string groupName) =>
        PlaySound(assetPath, groupName, ReferencePool.Acquire<PlaySoundParams>(), null);

    /// <summary>Returns the sound's id at once, and plays it when its clip is there. It takes over the parameters.</summary>
    public int PlaySound(string assetPath, string groupName, PlaySoundParams param, object? userData)
    {
        // The first id after Initialize is 1, so no id equals NoSound, which is -1.
        var soundId = ++m_Serial;
        var sound = ReferencePool.Acquire<LoadSoundAsset>().Init(soundId, assetPath, groupName, userData, param);
        // Entered before the load is requested, because LoadAssetFinish may call Release, which
        // looks the id up here.
        m_SoundMap.Add(soundId, sound);
        // An unusable path drops the record at once. The caller still gets an id, and later calls
        // with it find nothing to act on.
        if (RequestChecks.IsAssetPath(assetPath))
            GameEntry.Resource.LoadAsset(assetPath, typeof(SoundClip), sound, LoadAssetFinish);
        else
            RemoveAsset(sound);
        return soundId;
    }

    public void StopSound(int soundId)
    {
        if (Loading(soundId) is { } sound)
            sound.IsStop = true;
        else
            m_SoundManager?.StopSound(soundId);
    }

    public void PauseSound(int soundId)
    {
        // The host reads this flag when the clip arrives, and then starts the sound silent and
        // paused.
        if (Loading(soundId) is { } sound)
            sound.IsPause = true;
        else
            m_SoundManager?.PauseSound(soundId);
    }

    public void ResumeSound(int soundId)
    {
        if (Loading(soundId) is { } sound)
            sound.IsPause = false;
        else
            m_SoundManager?.ResumeSound(soundId);
    }

    public void PauseSound(string groupName) => IdsOf(groupName).ForEach(PauseSound);

    public void ResumeSound(string groupName) => IdsOf(groupName).ForEach(ResumeSound);

    /// <summary>Ends a sound at once. One that is still loading keeps its record until the load has answered.</summary>
    public void Release(int soundId)
    {
        if (Loading(soundId) is { } loading)
        {
            // The load still holds this record as its user data; pooled now, it could already
            // belong to another sound when the answer comes.
            loading.IsStop = true;
        }
        else if (m_SoundMap.TryGetValue(soundId, out var sound))
        {
            // The agent lets go of the clip before it is unloaded, and the record goes last
            // because its path is still needed.
            m_SoundManager?.Remove(soundId);
            GameEntry.Resource.UnloadAsset(sound.AssetPath);
            RemoveAsset(sound);
        }
    }

    public void SetVolume(string groupName, float volume) => m_SoundManager?.SetVolume(groupName, volume);

    private LoadSoundAsset? Loading(int soundId) =>
        m_SoundMap.GetValueOrDefault(soundId) is { IsLoadFinish: false } sound ? sound : null;

    /// <summary>
    /// Copies the ids into a list, so that acting on them does not depend on the map staying
    /// unchanged.
    /// </summary>
    private List<int> IdsOf(string groupName) =>
        [.. Sounds.Where(sound => sound.GroupName == groupName).Select(sound => sound.SoundId)];

    private void LoadAssetFinish(object? asset, object? userData)
    {
        if (userData is not LoadSoundAsset sound)
            return;

        // Set before anything else, since Release would otherwise take the sound for a loading one
        // and only mark it. When the host returns null it has already released the record, which
        // is then left alone.
        sound.IsLoadFinish = true;
        if (asset is not SoundClip clip || sound.IsStop || m_SoundManager is null)
            Release(sound.SoundId);
        else if (m_SoundManager.PlaySound(clip, sound) is { } agent)
            sound.SoundParams.Callback?.Invoke(agent);
    }

    private void RemoveAsset(LoadSoundAsset sound)
    {
        m_SoundMap.Remove(sound.SoundId);
        ReferencePool.Release(sound);
    }
}
