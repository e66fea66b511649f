namespace VodoRizi.Runtime;

/// <summary>One row of the debugger's tabs.</summary>
public interface IDebuggerWindowGroup : IDebuggerWindow
{
    int DebuggerWindowCount { get; }

    int SelectedIndex { get; set; }

    IDebuggerWindow? SelectedWindow { get; }

    string[] GetDebuggerWindowNames();

    IDebuggerWindow? GetDebuggerWindow(string? path);

    /// <summary>Adds a window at a path such as "Information/Screen", and makes the groups on the way.</summary>
    void RegisterDebuggerWindow(string path, IDebuggerWindow debuggerWindow);
}
