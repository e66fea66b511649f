/*
 * Keeps the groups in one flat list; the tree exists only in their Parent links and slash-joined
 * paths.
 */
namespace Brontal.Engine;

/// <summary>A tree of mixer groups.</summary>
public sealed class SoundMixer : Asset
{
    [Baked] private readonly List<MixerGroup> m_Groups = [];

    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        m_Groups.Add(new MixerGroup { Path = parent is null ? name : $"{parent.Path}/{name}", Parent = parent });
        return m_Groups[^1];
    }

    /// <summary>
    /// Duplicate paths are not refused; the group added first is found.
    /// </summary>
    public MixerGroup? FindGroup(string path) => m_Groups.Find(group => group.Path == path);
}
