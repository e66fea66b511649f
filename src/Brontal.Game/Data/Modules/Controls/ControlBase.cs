namespace VodoRizi.Runtime;

/// <summary>A set of game rules that listens for requests between <see cref="Enter"/> and <see cref="Exit"/>.</summary>
public abstract class ControlBase
{
    public void Init() => OnInit();

    public void Enter() => OnEnter();

    public void Exit() => OnExit();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnEnter()
    {
    }

    /// <summary>Also runs for a control that was never entered or has been left already.</summary>
    protected virtual void OnExit()
    {
    }
}
