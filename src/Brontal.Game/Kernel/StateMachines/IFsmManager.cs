/*
 * Lets callers address a machine by owner class and optional name or, to destroy it, by the
 * machine itself; FsmManager implements it.
 */
namespace VodoRizi.Runtime;

/// <summary>Creates, finds and destroys state machines by their owner's class and an optional name.</summary>
public interface IFsmManager
{
    int Count { get; }

    IFsm<T> CreateFsm<T>(T owner, params FsmState<T>?[] states) where T : class;

    IFsm<T> CreateFsm<T>(string? name, T owner, params FsmState<T>?[] states) where T : class;

    bool HasFsm<T>(string? name = null) where T : class;

    bool HasFsm(Type ownerType, string? name = null);

    IFsm<T>? GetFsm<T>(string? name = null) where T : class;

    FsmBase? GetFsm(Type ownerType, string? name = null);

    FsmBase[] GetAllFsms();

    void GetAllFsms(List<FsmBase> results);

    /// <summary>
    /// False when no such machine exists; otherwise the machine is shut down, which exits its
    /// current state.
    /// </summary>
    bool DestroyFsm<T>(string? name = null) where T : class;

    bool DestroyFsm(Type ownerType, string? name = null);

    bool DestroyFsm<T>(IFsm<T> fsm) where T : class;

    bool DestroyFsm(FsmBase fsm);
}
