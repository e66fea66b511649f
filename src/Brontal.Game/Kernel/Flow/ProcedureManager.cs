/*
 * Passes state changes and queries on to one state machine, which GameEntry.FSM creates.
 * Initialize must come first: Start, Change and the queries go through Machine, which throws a
 * GameException while there is no machine.
 */
namespace VodoRizi.Runtime;

/// <summary>Owns the machine that steps through the phases of start-up and play.</summary>
public sealed class ProcedureManager : GameModule
{
    private IFsm<ProcedureManager>? procedureFSM;

    public ProcedureBase? CurrentProcedure => Machine.CurrentState as ProcedureBase;

    public float CurrentProcedureTime => Machine.CurrentStateTime;

    private IFsm<ProcedureManager> Machine => procedureFSM ?? throw new GameException("You must initialize procedure first.");

    public void Initialize(params ProcedureBase?[] procedures) => procedureFSM = GameEntry.FSM.CreateFsm(this, procedures);

    public void Start(int procedureId, object? userData = null) => Machine.Start(procedureId, userData);

    public void Change(int procedureId, object? userData = null) => Machine.Change(procedureId, userData);

    public bool HasProcedure(int procedureId) => Machine.HasState(procedureId);

    public ProcedureBase? GetProcedure(int procedureId) => Machine.GetState(procedureId) as ProcedureBase;

    /// <summary>
    /// Does nothing when there is no machine. Afterwards the null makes Machine throw again until a
    /// new Initialize.
    /// </summary>
    public override void Shutdown()
    {
        if (procedureFSM is not null)
            GameEntry.FSM.DestroyFsm(procedureFSM);
        procedureFSM = null;
    }
}
