namespace VodoRizi.Runtime;

/// <summary>Shows the state machines in the scene.</summary>
public sealed class FsmComponent : Component
{
    public int Count => GameEntry.FSM.Count;

    public FsmBase[] GetAllFsms() => GameEntry.FSM.GetAllFsms();
}
