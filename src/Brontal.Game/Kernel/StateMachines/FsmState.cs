/*
 * Gives concrete states empty hooks to override, which the machine calls through the internal
 * methods. Init runs from the Fsm constructor, Enter, Execute and Exit follow the current state,
 * and Destory comes at the machine's shutdown.
 */
namespace VodoRizi.Runtime;

/// <summary>One state of a machine whose owner is a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T> where T : class
{
    public string Name { get; private set; } = "";

    public Fsm<T> FSM { get; private set; } = null!;

    public abstract int Id { get; }

    internal void Init(Fsm<T> fsm)
    {
        // Set before OnInit, so that the hook can already use the machine and the name.
        FSM = fsm;
        Name = GetType().Name;
        OnInit();
    }

    internal void Enter(object? userData) => OnEnter(userData);

    internal void Execute(float elapseSeconds, float realElapseSeconds) => OnExecute(elapseSeconds, realElapseSeconds);

    internal void Exit() => OnExit();

    internal void Destory() => OnDestory();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnEnter(object? userData)
    {
    }

    protected virtual void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected virtual void OnExit()
    {
    }

    protected virtual void OnDestory()
    {
    }
}
