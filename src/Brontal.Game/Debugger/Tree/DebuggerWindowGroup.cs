/*
 * Forms a tree of named windows, in which a path leads through nested groups. Registration and
 * lookup take the first name off the path and pass the rest to the group of that name. OnEnter,
 * OnLeave and OnUpdate go to the selected window, which passes them on in turn if it is a group.
 */
namespace VodoRizi.Runtime;

/// <summary>Named windows in the order of their registration, one of which is selected.</summary>
public sealed class DebuggerWindowGroup : IDebuggerWindowGroup
{
    internal const string InvalidPath = "Path is invalid.";

    private readonly OrderedDictionary<string, IDebuggerWindow> m_DebuggerWindows = new(StringComparer.Ordinal);
    /// <summary>
    /// Handed out without a copy; an addition replaces the array, so one fetched earlier stays as
    /// it was.
    /// </summary>
    private string[] m_DebuggerWindowNames = [];
    private int m_SelectedIndex;

    public DebuggerManager? Manager { get; set; }

    public int DebuggerWindowCount => m_DebuggerWindows.Count;

    /// <summary>
    /// Takes any number: one out of range makes SelectedWindow null, and the calls meant for it do
    /// nothing. Setting it calls neither OnEnter nor OnLeave.
    /// </summary>
    public int SelectedIndex { get => m_SelectedIndex; set => m_SelectedIndex = value; }

    public IDebuggerWindow? SelectedWindow => m_DebuggerWindows.Values.ElementAtOrDefault(SelectedIndex);

    public string[] GetDebuggerWindowNames() => m_DebuggerWindowNames;

    /// <summary>
    /// Gives null for an empty path, an unknown name, or a path that leads through a window that is
    /// not a DebuggerWindowGroup.
    /// </summary>
    public IDebuggerWindow? GetDebuggerWindow(string? path) =>
        string.IsNullOrEmpty(path) ? null
        : Split(path) is not var (groupName, rest) ? InternalGetDebuggerWindow(path)
        : (InternalGetDebuggerWindow(groupName) as DebuggerWindowGroup)?.GetDebuggerWindow(rest);

    public void RegisterDebuggerWindow(string path, IDebuggerWindow debuggerWindow)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(InvalidPath);

        if (Split(path) is not var (groupName, rest))
        {
            // Uses the path as it stands, so "A/" keeps its slash and is a different name from
            // "A".
            Add(path, debuggerWindow);
            return;
        }

        // Makes a missing group and then looks it up like an existing one; a plain window of that
        // name ends in the exception below. For "A/B/C" this group makes A, and A makes B.
        if (InternalGetDebuggerWindow(groupName) is null)
            Add(groupName, new DebuggerWindowGroup { Manager = Manager });
        if (InternalGetDebuggerWindow(groupName) is not DebuggerWindowGroup group)
            throw new ArgumentException("Debugger window has been registered, can not create debugger window group.");

        group.RegisterDebuggerWindow(rest, debuggerWindow);
    }

    public void Initialize(params object[] args)
    {
    }

    public void Shutdown()
    {
        foreach (var window in m_DebuggerWindows.Values)
            window.Shutdown();
        m_DebuggerWindows.Clear();
    }

    public void OnEnter() => SelectedWindow?.OnEnter();

    public void OnLeave() => SelectedWindow?.OnLeave();

    public void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        SelectedWindow?.OnUpdate(elapseSeconds, realElapseSeconds);

    public void OnDraw()
    {
    }

    /// <summary>Null when the path is a single name, which may end in a slash.</summary>
    private static (string Group, string Remainder)? Split(string path) =>
        path.Split('/', count: 2) is [var group, { Length: > 0 } rest] ? (group, rest) : null;

    private void Add(string name, IDebuggerWindow window)
    {
        if (!m_DebuggerWindows.TryAdd(name, window))
            throw new ArgumentException(Utility.TextAPI.Format("Debugger window '{0}' has been registered.", name));

        RefreshDebuggerWindowNames();
    }

    private IDebuggerWindow? InternalGetDebuggerWindow(string name) => m_DebuggerWindows.GetValueOrDefault(name);

    private void RefreshDebuggerWindowNames() => m_DebuggerWindowNames = [.. m_DebuggerWindows.Keys];
}
