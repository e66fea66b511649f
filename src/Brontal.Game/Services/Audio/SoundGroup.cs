namespace VodoRizi.Runtime;

/// <summary>A group of sounds as the first scene sets it up.</summary>
public sealed class SoundGroup
{
    [Baked] internal string m_Name = "";
    [Baked] internal bool m_Mute = false;
    [Baked] internal float m_Volume = 1;

    /// <summary>The number of sounds that the group can play at once.</summary>
    [Baked] internal int m_AgentHelperCount = 1;
}
