/*
 * Tests motion and the camera without a window: curves, the animator's states and fades, rays cast
 * at colliders, and zooming. The tests that need a stage build their scene in a HeadlessEngine,
 * move time on with Step and Wait where it matters, and read the resulting transforms or screen
 * points.
 */
namespace Brontal.Tests;

public sealed class GraphicsTests
{
    /// <summary>
    /// Times outside 0 to 1 give the nearer end; within, 0.25 gives 2 + 0.25 * 4 = 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    public void AStraightCurveHoldsItsEnds(float time, float value) => Assert.Equal(value, Curve.Line(2, 6).Evaluate(time), 4);

    [Fact]
    public void TheAnimatorFollowsItsParameterFadesAndReturns() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var rest = new AnimatorState("Rest", new MotionClip(1, loops: true, []));
        BoneKey[] rise = [BoneKey.Rest, BoneKey.Rest with { Time = 1, Offset = Vector3.UnitY }];
        var clip = new MotionClip(1, loops: false, [new BoneTrack("Arm", rise)]);
        rest.Transitions[3] = new AnimatorState("Rise", clip) { Next = rest };
        var model = new SceneObject("Model");
        model.AddChild("Arm").Transform.LocalPosition = new Vector3(0, 5, 0);
        model.Add(new Animator { Parameter = "Action", States = [rest, rest.Transitions[3]] });
        // The animator is taken from a copy of the model, so it has to move the copy's own arm.
        var animator = model.Copy().Get<Animator>()!;
        var arm = animator.Object.Children[0].Transform;

        animator.SetInteger("Action", 3);
        engine.Step();
        // The parameter goes back to 0 after one step, and the rise must still play to its end.
        animator.SetInteger("Action", 0);
        engine.Wait(0.5);
        // Halfway through the clip, half of the offset of 1 is added to the arm's own height of 5.
        Assert.Equal(5.5f, arm.LocalPosition.Y, 2);

        engine.Wait(0.6);
        Assert.Equal("Rest", animator.State?.Name);
        // At 1.1 seconds the clip is over and Rest is the current state, but the arm is still
        // fading down from 6.
        Assert.InRange(arm.LocalPosition.Y, 5.2f, 5.9f);
        engine.Wait(0.2);
        Assert.Equal(5, arm.LocalPosition.Y);
    });

    [Fact]
    public void ARayThroughTheScreenHitsTheNearestBoxOfItsLayer() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Display.Resize(540, 1300);
        var camera = Stage.Create("Camera").Add<Camera>();
        camera.Transform.LocalPosition = new Vector3(1, 2, -20);
        Add("Far", depth: 8, "Actor");
        var near = Add("Near", depth: 4, "Actor");
        Add("Scenery", depth: 0, "");
        Add("Behind", depth: -30, "Actor");
        var ray = camera.RayThrough(camera.ToScreen(near.Transform.Position));

        Assert.Same(near, Collider.Cast(ray, 100, "Actor"));
        // Near's centre is 24 units deep and its turned box reaches only about 1.4 towards the
        // camera, so a ray of 20 ends before it. Scenery is closer, but is not on the layer asked
        // for.
        Assert.Null(Collider.Cast(ray, 20, "Actor"));
        Assert.Null(Collider.Cast(camera.RayThrough(Vector2.Zero), 100, "Actor"));
        near.Object.Active = false;
        Assert.Equal("Far", Collider.Cast(ray, 100, "Actor")?.Object.Name);

        static Collider Add(string name, float depth, string layer)
        {
            var box = Stage.Create(name);
            box.Layer = layer;
            box.Transform.LocalPosition = new Vector3(0, 0, depth);
            box.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
            return box.Add(new Collider { Box = new Bounds(-Vector3.One, Vector3.One) });
        }
    });

    [Fact]
    public void ZoomingAndATallerWindowLeaveTheAnchorWhereItIs() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var anchor = Stage.Create("Anchor").Transform;
        anchor.LocalPosition = new Vector3(1, 3, 20);
        var camera = Stage.Create("Camera").Add(new Camera { ZoomAnchor = anchor });
        var before = camera.ToScreen(anchor.Position);

        camera.FieldOfView = 18;
        Display.Resize(Display.Width, Display.Height + 300);

        // Screen heights count from the bottom, so 300 more pixels of window raise the anchor by
        // 300: it keeps its distance from the top edge, whatever the field of view.
        Assert.True(Vector2.Distance(before + new Vector2(0, 300), camera.ToScreen(anchor.Position)) < 0.1f);
    });
}
