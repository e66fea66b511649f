/*
 * Plays loaded clips on behalf of SoundManager. OnCreate builds a SoundGroupAgent for each baked
 * group and then registers this component as the manager's host. From then on the manager hands
 * over clips, and PlaySound notes which agent took which id. Stop, pause and resume find the agent
 * through that id, until the manager calls Remove.
 */
namespace VodoRizi.Runtime;

/// <summary>Builds the sound groups of the first scene, and places each sound on a free agent of its group.</summary>
public sealed class SoundComponent : Component, ISoundManager
{
    [Baked] internal SoundMixer? m_AudioMixer = null;
    [Baked] internal SoundGroup[] m_SoundGroups = [];

    /// <summary>The clips that answer a press. They stay loaded, so that they sound in the frame of the press.</summary>
    [Baked] internal string[] m_ResidentClips = [];

    private readonly Dictionary<int, SoundAgentHelper> m_SoundAgent = [];
    private readonly Dictionary<string, SoundGroupAgent> m_SoundGroupAgent = [];

    public object? PlaySound(SoundClip clip, LoadSoundAsset assetParam)
    {
        var group = m_SoundGroupAgent.GetValueOrDefault(assetParam.GroupName);
        // No group, or no free agent in it: the sound is released here, which also unloads its
        // clip, and the null tells the manager to skip the callback.
        if (group?.GetSoundAgentHelper() is not { } agent)
        {
            GameEntry.Logger.Error(group is null ? "声音组:{0} 无效" : "声音代理为空", assetParam.GroupName);
            GameEntry.Sound.Release(assetParam.SoundId);
            return null;
        }

        // The new agent is chosen before the others are stopped. It holds no sound yet, so
        // StopPlay passes over it, while the old piece keeps its own agent until its fade-out
        // ends.
        if (group.m_IsMusic)
            group.StopPlay();
        m_SoundAgent[assetParam.SoundId] = agent;
        agent.PlaySound(clip, assetParam);
        return agent;
    }

    public void StopSound(int soundId) => m_SoundAgent.GetValueOrDefault(soundId)?.StopSound();

    public void PauseSound(int soundId) => m_SoundAgent.GetValueOrDefault(soundId)?.PauseSound();

    public void ResumeSound(int soundId) => m_SoundAgent.GetValueOrDefault(soundId)?.ResumeSound();

    public void Remove(int soundId)
    {
        // An id that never reached an agent is ignored, as when PlaySound found none free.
        if (m_SoundAgent.Remove(soundId, out var agent))
            agent.OnFinish();
    }

    public void SetVolume(string groupName, float volume) => m_SoundGroupAgent.GetValueOrDefault(groupName)?.SetVolume(volume);

    protected override void OnCreate()
    {
        this.GetOrAddComponent<SoundListener>();
        Stage.SceneLoaded += RefreshListener;
        Stage.SceneUnloaded += RefreshListener;
        HostBridge.ButtonPressed += PlayClick;
        foreach (var group in m_SoundGroups)
        {
            var agent = Object.AddChild(group.m_Name + " - Group").Add<SoundGroupAgent>();
            agent.Init(m_AudioMixer, group);
            m_SoundGroupAgent.Add(group.m_Name, agent);
        }

        // Volumes come last: the manager drops them while it has no host, and the host needs its
        // groups to pass them on.
        GameEntry.Sound.Initialize(this);
        GameEntry.Sound.SetMusicVolume(GameEntry.Setting.GetFloat(EGameConfig.Music, DefaultConfig.MusicVolume));
        GameEntry.Sound.SetSoundVolume(GameEntry.Setting.GetFloat(EGameConfig.Sfx, DefaultConfig.SfxVolume));
    }

    protected override void OnStart()
    {
        // The empty callback is enough, as PlaySound asks for the clip again when it is needed.
        foreach (var path in m_ResidentClips)
            GameEntry.Resource.LoadAsset(path, typeof(SoundClip), null, static (_, _) => { });
    }

    protected override void OnDestroy()
    {
        // A handler left behind would outlive the component, and with a second component each
        // press would click twice.
        Stage.SceneLoaded -= RefreshListener;
        Stage.SceneUnloaded -= RefreshListener;
        HostBridge.ButtonPressed -= PlayClick;
    }

    private static void PlayClick() => GameEntry.Sound.PlaySound(SoundDefine.ButtonClick);

    // This listener stands in only while no scene brings one of its own.
    private void RefreshListener(SceneObject scene) => Get<SoundListener>()?.Enabled = Stage.FindAll<SoundListener>().Count() < 2;
}
