namespace VodoRizi.Runtime;

/// <summary>A page of the debugger, or a group of pages.</summary>
public interface IDebuggerWindow
{
    DebuggerManager? Manager { get; set; }

    void Initialize(params object[] args);

    void Shutdown();

    void OnEnter();

    void OnLeave();

    /// <summary>Runs in every frame in which the window is the selected one at every level.</summary>
    void OnUpdate(float elapseSeconds, float realElapseSeconds);

    void OnDraw();
}
