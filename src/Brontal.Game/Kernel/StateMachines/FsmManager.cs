/*
 * Keeps each machine under a key built from its owner class and name, so machines of one class
 * need different names. The overloads that destroy a machine meet in Destroy, which shuts it down
 * before dropping it. Update drives the machines once a frame; one that has not been started does
 * nothing there.
 */
namespace VodoRizi.Runtime;

/// <summary>Owns the state machines and runs their current states once a frame, in the order of their creation.</summary>
public sealed class FsmManager : GameModule, IFsmManager
{
    private readonly OrderedDictionary<string, FsmBase> m_Fsms = [];
    private readonly List<FsmBase> m_TempFsms = [];

    public int Count => m_Fsms.Count;

    public IFsm<T> CreateFsm<T>(T owner, params FsmState<T>?[] states) where T : class => CreateFsm("", owner, states);

    public IFsm<T> CreateFsm<T>(string? name, T owner, params FsmState<T>?[] states) where T : class
    {
        var key = KeyOf(typeof(T), name);
        // Checked before the machine is built, because its constructor already runs OnInit of the
        // states.
        if (m_Fsms.ContainsKey(key))
            throw new GameException(Utility.TextAPI.Format("Already exist FSM '{0}'.", key));

        var fsm = new Fsm<T>(name, owner, states);
        m_Fsms.Add(key, fsm);
        return fsm;
    }

    public bool HasFsm<T>(string? name = null) where T : class => HasFsm(typeof(T), name);

    public bool HasFsm(Type ownerType, string? name = null) => m_Fsms.ContainsKey(KeyOf(ownerType, name));

    public IFsm<T>? GetFsm<T>(string? name = null) where T : class => GetFsm(typeof(T), name) as IFsm<T>;

    public FsmBase? GetFsm(Type ownerType, string? name = null) => m_Fsms.GetValueOrDefault(KeyOf(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_Fsms.Values];

    public void GetAllFsms(List<FsmBase> results)
    {
        if (results is null)
            throw new GameException("Results is invalid.");
        results.Clear();
        foreach (var (_, fsm) in m_Fsms)
            results.Add(fsm);
    }

    public bool DestroyFsm<T>(string? name = null) where T : class => DestroyFsm(typeof(T), name);

    public bool DestroyFsm(Type ownerType, string? name = null) => Destroy(KeyOf(ownerType, name));

    public bool DestroyFsm<T>(IFsm<T> fsm) where T : class => Destroy(KeyOf(fsm));

    public bool DestroyFsm(FsmBase fsm) => Destroy(KeyOf(fsm));

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        // A state may create or destroy machines while it runs, so the walk is over a copy.
        GetAllFsms(m_TempFsms);
        foreach (var fsm in m_TempFsms)
        {
            // Skips a machine that an earlier one destroyed in this pass; one created during the
            // pass first runs in the next.
            if (!fsm.IsDestroyed)
                fsm.Update(deltaTime, unscaledDeltaTime);
        }
    }

    public override void Shutdown()
    {
        // Walks a separate array, because a state's exit may destroy other machines; shutting such
        // a machine down again does nothing.
        foreach (var fsm in GetAllFsms())
            fsm.Shutdown();
        m_Fsms.Clear();
    }

    private static string KeyOf(Type ownerType, string? name) =>
        Utility.TextAPI.GetFullName(ownerType ?? throw new GameException("Owner type is invalid."), name);

    /// <summary>
    /// Searches by identity; a machine that is not in the table gives a null key, which Destroy
    /// answers with false.
    /// </summary>
    private string? KeyOf(object fsm) =>
        fsm is null ? throw new GameException("FSM is invalid.") : m_Fsms.FirstOrDefault(entry => entry.Value == fsm).Key;

    private bool Destroy(string? key)
    {
        if (key is null || !m_Fsms.TryGetValue(key, out var fsm))
            return false;

        // The machine is still in the table during its shutdown, so its states can find it, but
        // its key cannot be reused until it is removed.
        fsm.Shutdown();
        m_Fsms.Remove(key);
        return true;
    }
}
