namespace VodoRizi.Runtime;

/// <summary>The agents of one sound group.</summary>
public sealed class SoundGroupAgent : Component
{
    private readonly List<SoundAgentHelper> m_SoundAgents = [];

    /// <summary>In the music group a new piece replaces the one that is playing.</summary>
    public bool m_IsMusic { get; private set; }

    public void Init(SoundMixer? mixer, SoundGroup group)
    {
        var groupOutput = mixer?.FindGroup(Utility.TextAPI.Format("Master/{0}", group.m_Name));
        for (var i = 0; i < group.m_AgentHelperCount; i++)
        {
            var agent = Object.AddChild($"{group.m_Name} {i}").Add<SoundAgentHelper>();
            agent.Init(group, mixer?.FindGroup(Utility.TextAPI.Format("Master/{0}/{1}", group.m_Name, i)) ?? groupOutput);
            m_SoundAgents.Add(agent);
        }
        m_IsMusic = group.m_Name == SoundGroupName.Music;
    }

    /// <summary>The first free agent; a busy group interrupts nothing to make room.</summary>
    public SoundAgentHelper? GetSoundAgentHelper() => m_SoundAgents.Find(agent => !agent.IsPlaying);

    public void StopPlay() => m_SoundAgents.ForEach(agent => agent.StopSound());

    public void SetVolume(float volume) => m_SoundAgents.ForEach(agent => agent.SetVolume(volume));
}
