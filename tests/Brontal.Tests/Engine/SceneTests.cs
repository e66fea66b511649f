/*
 * Checks the engine's callbacks, object tree, scene loading, copying, routines and anchored layout
 * on a HeadlessEngine, whose frames pass when a test steps or waits. Most tests attach Probe
 * components, which note their callbacks in one static list; Probe.Take joins that list into a
 * string and empties it. A test therefore calls Take once to drop the noise of its setup, acts,
 * and compares the next Take with the expected order. Code placed in Probe.Before runs inside a
 * callback, which is how the tests change the scene in the middle of a frame.
 */
namespace Brontal.Tests;

public sealed class SceneTests
{
    [Fact]
    public void CallbacksComeInOrderOverAWholeLife() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var parent = Probe.On("a");
        Probe.On("b", parent.Object);
        // The two objects hang on each other but not yet on the stage, so no callback may have
        // run.
        Assert.Equal("", Probe.Take());

        parent.Object.SetParent(Stage.Current);
        Assert.Equal("a.create b.create a.enable b.enable", Probe.Take());
        // A step of 0.01 s is long enough for one fixed step, while the 0.001 s further down
        // brings none.
        engine.Step(seconds: 0.01);
        Assert.Equal("a.start b.start a.fixed b.fixed a.update b.update", Probe.Take());
        parent.Object.Active = false;
        // This frame passes while the parent is inactive, so it must add nothing between the
        // disable and enable notes.
        engine.Step();
        parent.Object.Active = true;
        engine.Step(seconds: 0.001);
        // There is no second start: it belongs to the first frame of a component's life, not to
        // its enabling.
        Assert.Equal("a.disable b.disable a.enable b.enable a.update b.update", Probe.Take());
        parent.Object.Children[0].Destroy();
        App.Quit();
        Assert.Equal("b.disable b.destroy a.pause a.quit a.disable", Probe.Take());
    });

    [Fact]
    public void ACallbackMayChangeTheSceneOrThrow() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var hidden = Stage.Create("hidden");
        hidden.Active = false;
        var probes = "abcd".Select(name => Probe.On($"{name}", Stage.Current)).ToArray();
        // The first frame uses up the create, enable and start notes, which Take then discards, so
        // that the next frame holds updates alone.
        engine.Step(seconds: 0);
        Probe.Take();

        // Runs in the first probe's update, before the other three have had theirs. The destroyed
        // b and the c moved under an inactive parent must both drop out of the frame that is
        // already under way.
        probes[0].Before["update"] = () =>
        {
            probes[1].Object.Destroy();
            probes[2].Object.SetParent(hidden);
            Probe.On("e", Stage.Current);
            throw new InvalidOperationException("boom");
        };
        engine.Step(seconds: 0);

        // a.update is missing because the hook throws before Note adds it, yet d is still updated.
        // The new e is created and enabled at once, but its start waits until the updates are over
        // and its own update does not come in this frame.
        Assert.Equal("b.disable b.destroy c.disable e.create e.enable d.update e.start", Probe.Take());
        engine.ExpectError("boom");
    });

    [Fact]
    public void AComponentIsNotEnabledBeforeItsCreationHasEnded() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var probe = Probe.On("a");
        // Note runs this hook before it adds "create". If setting Enabled called OnEnable on the
        // spot, "a.enable" would come first in the log.
        probe.Before["create"] = () => probe.Enabled = true;

        probe.Object.SetParent(Stage.Current);

        Assert.Equal("a.create a.enable", Probe.Take());
    });

    [Fact]
    public void WhatIsMovedDuringADestructionSharesTheFateOfItsNewParent() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var doomed = Stage.Create("doomed");
        var (first, rescued) = (Probe.On("first", doomed), Probe.On("rescued", doomed));
        var dropped = Probe.On("dropped", Stage.Current);
        // Swaps two objects while their old and new parent is being destroyed: one leaves the
        // doomed tree, the other joins it too late for a list of children taken beforehand.
        first.Before["destroy"] = () =>
        {
            rescued.Object.SetParent(Stage.Current);
            dropped.Object.SetParent(doomed);
        };

        doomed.Destroy();
        // Moving an object that is already destroyed must not bring it back, so the stage ends
        // with the rescued child alone.
        first.Object.SetParent(Stage.Current);

        Assert.Equal((true, true), (rescued.IsRunning, dropped.IsDestroyed));
        Assert.Equal([rescued.Object], Stage.Current.Children);
    });

    [Fact]
    public void OnlyKeptObjectsSurviveASceneLoad() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var scene = new SceneAsset(new SceneObject("yard"));
        Stage.Load(scene);
        var kept = Stage.Create("kept");
        var lost = Stage.Create("lost");
        Stage.KeepAcrossScenes(kept);

        // An additive load leaves the present objects in place; the plain load after it clears
        // away those that were not kept.
        Stage.Load(scene, additive: true);
        Assert.False(lost.IsDestroyed);
        Stage.Load(scene);

        Assert.True(lost.IsDestroyed);
        Assert.True(kept.ActiveInScene);
    });

    [Fact]
    public void APreparedSceneStaysInertUntilItsLoadOpensIt() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var root = new SceneObject("yard");
        Probe.On("guard", root);
        var scene = new SceneAsset(root);

        var prepared = Stage.Prepare(scene);
        Assert.Same(prepared, Stage.Prepare(scene));
        engine.Step();
        // Inert means three things here: no callback even though a frame has passed, no further
        // root, and no probe to be found by a search.
        Assert.Equal(("", 1, 0), (Probe.Take(), Stage.Roots.Count, Stage.FindAll<Probe>().Count()));

        Assert.Same(prepared, Stage.Load(scene));
        Assert.Equal("guard.create guard.enable", Probe.Take());

        // The prepared objects are opened once; the next load builds its own.
        Assert.NotSame(prepared, Stage.Load(scene, additive: true));
    });

    [Fact]
    public void ACopyPointsAtItsOwnChildrenAndSharesWhatIsOutside() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var outside = Stage.Create("outside");
        var original = Probe.On("root");
        // One link points into the tree that is copied and one out of it. The copy must redirect
        // the first to its own child and keep the second as it is.
        original.Links = [original.Object.AddChild("child"), outside];
        original.Text = new TextAsset();
        original.Transform.LocalPosition = new Vector3(1, 2, 3);

        var copy = original.Object.Copy().Get<Probe>()!;

        Assert.Equal([copy.Object.Find("child")!, outside], copy.Links);
        Assert.NotSame(original.Links[0], copy.Links[0]);
        Assert.Same(original.Text, copy.Text);
        // The child has no offset of its own, so its world position equals the root's local one.
        // This holds if the copied child hangs under a copied root that kept its position.
        Assert.Equal(new Vector3(1, 2, 3), copy.Links[0].Transform.Position);
    });

    [Fact]
    public void RoutinesWaitAsTheyAskAndEndWithTheirObject() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = Probe.On("host", Stage.Current);
        var frames = new List<long>();
        var routine = host.StartRoutine(Steps());
        // Twelve frames of 0.125 s. The routine runs to its first wait at once, in frame 0; the
        // next frame is 1; 0.5 s is four frames, so 5; the background result arrives in 6. The
        // last wait of 2 s needs sixteen more and is still open when the frames end.
        engine.Step(12, seconds: 0.125);
        // Switching the object off ends the routine, and switching it on does not resume it. The 3
        // s that follow would outlast the open wait, so a surviving routine would add -1 to the
        // list.
        host.Object.Active = false;
        host.Object.Active = true;
        engine.Wait(3);

        Assert.Equal([0, 1, 5, 6], frames);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Steps()
        {
            // The waits are wrapped in functions so that each is made when the loop reaches it;
            // otherwise the background work would begin with the first frame.
            Func<Wait>[] waits =
                [() => Wait.NextFrame, () => Wait.Seconds(0.5f), () => Operation.InBackground(() => ""), () => Wait.Seconds(2)];
            foreach (var wait in waits)
            {
                frames.Add(Clock.FrameCount);
                yield return wait();
            }

            frames.Add(-1);
        }
    });

    [Fact]
    public void LoadingAsksForFramesOnlyUntilItsResultHasHadOneToBeUsedIn() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        List<bool> wanted = [Operation.WantsFrame];
        Operation.InBackground(() => "");
        // The step runs after each sample, so the samples fall before the work, right after its
        // start, after one frame and after two. The second true is the frame left for using the
        // result.
        for (var frame = 0; frame < 3; frame++, engine.Step())
            wanted.Add(Operation.WantsFrame);

        Assert.Equal([false, true, true, false], wanted);
    });

    [Fact]
    public void AnAnchoredRectFollowsItsParentAndTheWindow() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var screen = new SceneObject("screen", new AnchoredRect());
        screen.SetParent(Stage.Current);
        screen.Rect.Stretch();
        // Anchored along the parent's bottom edge: 24 in from either side, and from 10 to 110
        // above it.
        var bar = screen.AddChild("bar").Rect;
        (bar.AnchorMin, bar.AnchorMax, bar.OffsetMin, bar.OffsetMax) = (new(0, 0), new(1, 0), new(24, 10), new(-24, 110));
        // The origin is the centre of a 1125 by 2000 area: left is -562.5 + 24, width 1125 - 48,
        // bottom -1000 + 10 and height 110 - 10.
        Assert.Equal(new Rect(-538.5f, -990, 1077, 100), bar.WorldBounds);

        // The area grows to 2400 high, which puts its lower edge at -1200 and the bar 10 above
        // that.
        Display.Resize(1125, 2400);
        Assert.Equal(new Rect(-538.5f, -1190, 1077, 100), bar.WorldBounds);

        // A window this wide is not filled: 960 high allows 540 of width at 9:16, which leaves 690
        // on either side. The layout height is back at 2000, hence the bottom of -990.
        Display.Resize(1920, 960);
        Assert.Equal((690, 540), (Display.Left, Display.Width));
        Assert.Equal(-990, bar.WorldBounds.Bottom);
    });

    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so that the calls of different probes stand in one common order.
        /// </summary>
        private static readonly List<string> s_Calls = [];

        [Baked]
        public List<SceneObject> Links { get; set; } = [];

        [Baked]
        public TextAsset? Text { get; set; }

        /// <summary>What each callback does before it is noted.</summary>
        public Dictionary<string, Action> Before { get; } = [];

        /// <summary>
        /// Without a parent the object stays off the stage and its callbacks wait; under an active
        /// parent on the stage, create and enable run before this returns.
        /// </summary>
        public static Probe On(string name, SceneObject? parent = null) =>
            (parent?.AddChild(name) ?? new SceneObject(name)).Add<Probe>();

        public static string Take()
        {
            var calls = string.Join(' ', s_Calls);
            s_Calls.Clear();
            return calls;
        }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Pausing and resuming would be noted alike.
        /// </summary>
        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        protected override void OnUpdate() => Note("update");

        /// <summary>
        /// The hook comes first, so whatever it sets off is logged ahead of this call, and a hook
        /// that throws leaves this call out of the log.
        /// </summary>
        private void Note(string call)
        {
            Before.GetValueOrDefault(call)?.Invoke();
            s_Calls.Add($"{Object.Name}.{call}");
        }
    }
}
