namespace VodoRizi.Runtime;

/// <summary>A state machine as its owner uses it.</summary>
public interface IFsm<T> where T : class
{
    string Name { get; }

    int FsmStateCount { get; }

    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    /// <summary>The state left by the latest change.</summary>
    FsmState<T>? LastState { get; }

    float CurrentStateTime { get; }

    void Start(int stateId, object? userData);

    bool HasState(int stateId);

    FsmState<T>? GetState(int stateId);

    FsmState<T>[] GetAllStates();

    void GetAllStates(List<FsmState<T>> results);

    void Change(int stateId, object? userData);
}
