/*
 * Checks the state machines behind scenes and procedures: the order of state callbacks, changes to
 * the set of machines during an update, and the refusal of misuse. The private Step class is a
 * scene that writes each callback with its id into the shared list s_Calls, and the tests compare
 * that list with the expected order. FSM.Update drives the machines directly, without the other
 * managers.
 */
namespace Brontal.Tests;

public sealed class StateMachineTests
{
    /// <summary>
    /// Static so that all Step objects write into one sequence. Two tests read it without emptying
    /// it first, so it has to be empty when they begin.
    /// </summary>
    private static readonly List<string> s_Calls = [];

    [Fact]
    public void StatesAreEnteredRunAndLeftInOrder() => Fresh.Run(() =>
    {
        GameEntry.Scene.Initialize(new Step(1), new Step(2));
        GameEntry.Scene.Start(1, "x");
        // The two times differ on purpose: the scene's time follows the first, 0.25, and not the
        // real time of 9.
        GameEntry.FSM.Update(0.25f, 9);
        Assert.Equal((0.25f, null), (GameEntry.Scene.CurrentSceneTime, GameEntry.Scene.GetLastScene()));

        GameEntry.Scene.Change(2, "y");
        Assert.Equal(
            (0f, true, 2),
            (GameEntry.Scene.CurrentSceneTime, GameEntry.Scene.IsLastScene(1), GameEntry.Scene.CurrentScene?.Id));

        var fsm = Assert.Single(GameEntry.FSM.GetAllFsms());
        // Destroying leaves the current state first and then ends every state, including the one
        // that was no longer active: exit2 end1 end2. A second call returns false.
        Assert.True(GameEntry.FSM.DestroyFsm(fsm));
        Assert.Equal(
            (true, false, false),
            (fsm.IsDestroyed, GameEntry.FSM.HasFsm<SceneManager>(), GameEntry.FSM.DestroyFsm(fsm)));
        Assert.Equal("init1 init2 enter1x run1 exit1 enter2y exit2 end1 end2", string.Join(' ', s_Calls));
    });

    [Fact]
    public void AStateMayCreateAndDestroyMachinesDuringTheStep() => Fresh.Run(() =>
    {
        GameEntry.FSM.CreateFsm("first", GameEntry.Scene, new Step(1, () =>
        {
            // True only in the first update. The second machine is then destroyed before its turn,
            // and the third, created during the pass, waits for the next one: run1, then run1 and
            // run3.
            if (GameEntry.FSM.DestroyFsm<SceneManager>("second"))
                GameEntry.FSM.CreateFsm("third", GameEntry.Scene, new Step(3)).Start(3, null);
        })).Start(1, null);
        GameEntry.FSM.CreateFsm("second", GameEntry.Scene, new Step(2)).Start(2, null);

        GameEntry.FSM.Update(0, 0);
        GameEntry.FSM.Update(0, 0);
        Assert.Equal(["run1", "run1", "run3"], s_Calls.Where(call => call.StartsWith("run")));
    });

    [Fact]
    public void MisuseIsRefusedAndChangesNothing() => Fresh.Run(() =>
    {
        static void Refuses(string message, Action action) => Assert.Equal(message, Assert.Throws<GameException>(action).Message);
        var scenes = GameEntry.Scene;
        Refuses("You must initialize procedure first.", () => GameEntry.Procedure.Start(1));
        Refuses("You must initialize scene first.", () => scenes.Start(1));
        Refuses("FSM states is invalid.", () => scenes.Initialize());
        Refuses("FSM 'SceneManager' state '1' is already exist.", () => scenes.Initialize(new Step(1), new Step(1)));

        // Succeeds only if the refused attempts above left no half-built machine behind.
        scenes.Initialize(new Step(1));
        Refuses("Already exist FSM 'VodoRizi.Runtime.SceneManager'.", () => scenes.Initialize(new Step(1)));
        Refuses("FSM is not start.", () => scenes.Change(1));

        scenes.Start(1);
        // Drops the calls of the valid start, so anything found at the end comes from a refused
        // call. Change(2) in particular must find its target missing before it leaves state 1.
        s_Calls.Clear();
        Refuses("FSM is running, can not start again.", () => scenes.Start(1));
        Refuses("FSM target state 1 equals current state.", () => scenes.Change(1));
        Refuses(
            "FSM 'VodoRizi.Runtime.SceneManager.SceneManager' can not start state '2' which is not exist.",
            () => scenes.Change(2));
        Assert.Empty(s_Calls);
    });

    [Fact]
    public void BadClassNamesInTheSceneAreLoggedAndBuildNoMachine() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var root = Stage.Create("Game");
        // One unknown name gives two errors: the type is not found, and so the entrance is not
        // among the available procedures.
        root.Add(new ProcedureComponent { m_AvailableProcedureTypeNames = ["Nobody"], m_EntranceProcedureTypeName = "Nobody" });
        // The type itself is found by its full name, but the entrance is given by the short name
        // and does not match it.
        root.Add(new SceneComponent
        {
            m_AvailableSceneTypeNames = [typeof(LaunchScene).FullName!],
            m_EntranceSceneTypeName = "LaunchScene",
        });

        Assert.Equal(
            ["Can not find procedure type 'Nobody'.", "Entrance procedure is invalid.", "Entrance Scene is invalid."],
            engine.TakeErrors());
        Assert.Equal(0, GameEntry.FSM.Count);
    });

    /// <summary>
    /// The optional work runs inside OnExecute, after the call is noted, so it acts while the
    /// machines are being updated.
    /// </summary>
    private sealed class Step(int id, Action? work = null) : SceneBase
    {
        public override int Id => id;

        protected override void OnInit() => s_Calls.Add($"init{id}");

        protected override void OnEnter(object? userData) => s_Calls.Add($"enter{id}{userData}");

        protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
        {
            s_Calls.Add($"run{id}");
            work?.Invoke();
        }

        protected override void OnExit() => s_Calls.Add($"exit{id}");

        protected override void OnDestory() => s_Calls.Add($"end{id}");
    }
}
