using System.Reflection;

namespace Brontal.Engine;

/// <summary>The running components that want one repeated callback, in the order in which they were enabled.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly Dictionary<Type, bool> m_Wanted = [];
    private readonly List<Component?> m_Members = [];
    private bool m_HasGaps;

    public void Set(Component component, bool running)
    {
        if (!IsWantedBy(component.GetType()))
            return;

        if (running)
        {
            m_Members.Add(component);
        }
        else
        {
            // A gap keeps the places of the others while the list is being walked.
            m_Members[m_Members.IndexOf(component)] = null;
            m_HasGaps = true;
        }
    }

    /// <summary>Calls every member. Those enabled on the way wait for the next round.</summary>
    public void Run()
    {
        if (m_HasGaps)
            m_Members.RemoveAll(static member => member is null);
        m_HasGaps = false;

        for (int i = 0, count = m_Members.Count; i < count; i++)
        {
            m_Members[i]?.StartIfDue();
            m_Members[i]?.Call(callback);
        }
    }

    private bool IsWantedBy(Type type)
    {
        if (!m_Wanted.TryGetValue(type, out var wanted))
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            m_Wanted[type] = wanted = method!.DeclaringType != typeof(Component);
        }

        return wanted;
    }
}
