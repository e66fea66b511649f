/*
 * Remembers the descriptors of a group without duplicates and closes those still showing; Init
 * must supply the manager first, otherwise Close does nothing.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The windows that close together with the window that heads their group.</summary>
public sealed class UIGroup : IReference
{
    private readonly List<UIPathData> MemberList = [];
    private UIManager? Manager;

    public string Name { get; private set; } = string.Empty;

    public void Init(string groupName, UIManager manager) => (Name, Manager) = (groupName, manager);

    public void Add(UIPathData member)
    {
        if (!MemberList.Contains(member))
            MemberList.Add(member);
    }

    public void Close()
    {
        // Walks a copy, so that a change to MemberList while a window closes cannot break the
        // loop.
        foreach (var member in MemberList.ToArray())
        {
            if (Manager?.IsUIShow(member) == true)
                Manager.CloseWindow(member);
        }
    }

    public void Clear()
    {
        Name = string.Empty;
        MemberList.Clear();
    }
}
