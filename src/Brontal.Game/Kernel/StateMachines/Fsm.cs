/*
 * Runs one owner's states: the constructor registers them, Start enters the first, Change swaps
 * the current one and Update executes it. Start and Change both end in Enter, the only place that
 * sets a new current state. A null m_CurrentState means not running, before Start and after
 * Shutdown alike. Shutdown empties the state table, so the machine cannot be started again.
 */
namespace VodoRizi.Runtime;

/// <summary>A fixed set of states by id, of which exactly one is current while the machine runs.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T> where T : class
{
    private readonly T m_Owner;
    private readonly Dictionary<int, FsmState<T>> m_States = [];
    private FsmState<T>? m_CurrentState;
    private FsmState<T>? m_LastState;
    private float m_CurrentStateTime;
    private bool m_IsDestroyed;

    public Fsm(string? name, T owner, params FsmState<T>?[] states) : base(typeof(T), name)
    {
        m_Owner = owner ?? throw new GameException("FSM owner is invalid.");
        if (states is null or [])
            throw new GameException("FSM states is invalid.");

        foreach (var state in states)
        {
            if (state is null)
                throw new GameException("FSM states is invalid.");
            if (!m_States.TryAdd(state.Id, state))
                throw new GameException(Utility.TextAPI.Format("FSM '{0}' state '{1}' is already exist.", Name, state.Id));
            // Runs while the table is still filling: OnInit of the first of three states finds
            // only itself through HasState.
            state.Init(this);
        }
    }

    public T Owner => m_Owner;

    public FsmState<T>? CurrentState => m_CurrentState;

    public FsmState<T>? LastState => m_LastState;

    public override int FsmStateCount => m_States.Count;

    public override bool IsRunning => m_CurrentState is not null;

    public override bool IsDestroyed => m_IsDestroyed;

    /// <summary>
    /// A state may itself have the id 0; IsRunning tells that apart from a stopped machine.
    /// </summary>
    public override int CurrentStateId => m_CurrentState?.Id ?? 0;

    public override string CurrentStateName => m_CurrentState?.Name ?? "";

    public override float CurrentStateTime => m_CurrentStateTime;

    public bool HasState(int stateId) => m_States.ContainsKey(stateId);

    public FsmState<T>? GetState(int stateId) => m_States.GetValueOrDefault(stateId);

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    public void GetAllStates(List<FsmState<T>> results)
    {
        if (results is null)
            throw new GameException("Results is invalid.");
        results.Clear();
        results.AddRange(m_States.Values);
    }

    public void Start(int stateId, object? userData)
    {
        if (IsRunning)
            throw new GameException("FSM is running, can not start again.");
        Enter(RequireState(stateId), userData);
    }

    public void Change(int stateId, object? userData)
    {
        if (m_CurrentState is null)
            throw new GameException("FSM is not start.");
        if (m_CurrentState.Id == stateId)
            throw new GameException(Utility.TextAPI.Format("FSM target state {0} equals current state.", stateId));

        // Looked up before anything changes, so an unknown id throws and leaves the current state
        // running.
        var target = RequireState(stateId);
        // Set before the exit, so during OnExit both CurrentState and LastState are the state
        // being left.
        m_LastState = m_CurrentState;
        m_CurrentState.Exit();
        Enter(target, userData);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (m_CurrentState is null)
            return;

        // Added first, so OnExecute already sees this frame: two updates of 0.5 read 0.5, then 1.
        // If it calls Change, the time returns to 0 and the new state first executes in the next
        // Update.
        m_CurrentStateTime += elapseSeconds;
        m_CurrentState.Execute(elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        // The current state exits before the states are destroyed; a second Shutdown finds no
        // states and calls nothing.
        m_CurrentState?.Exit();
        m_CurrentState = null;
        m_CurrentStateTime = 0;
        foreach (var state in m_States.Values)
            state.Destory();
        m_States.Clear();
        m_IsDestroyed = true;
    }

    private FsmState<T> RequireState(int stateId) =>
        GetState(stateId) ?? throw new GameException(Utility.TextAPI.Format(
            "FSM '{0}' can not start state '{1}' which is not exist.", Utility.TextAPI.GetFullName<T>(Name), stateId));

    private void Enter(FsmState<T> state, object? userData)
    {
        // Set before OnEnter runs, so the state sees itself as current, with its time at 0.
        m_CurrentState = state;
        m_CurrentStateTime = 0;
        state.Enter(userData);
    }
}
