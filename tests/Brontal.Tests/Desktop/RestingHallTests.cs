using Brontal.Desktop;
using Brontal.Lab;

namespace Brontal.Tests;

/// <summary>A hall that nobody touches draws its slow motion only as often as it needs, and wakes at the first touch.</summary>
public sealed class RestingHallTests
{
    private const double Frame = 1.0 / 30;

    // On the robot, in canvas units.
    private static readonly Vector2 s_Chest = new(0, 450);

    // A picture is timed for 1.425 pixels, a little short of the limit, as if the motion went 40% faster: at 15 pixels
    // a second it comes about every 0.1 s, between the second frame and the third or at the third. Motion of more than
    // the limit in a frame is drawn at every frame, and slow motion at least every 0.15 s, or every eighth frame
    // without the focus.
    [Theory]
    [InlineData(nameof(SceneRest.Awake), 0.1f, 30, 0.1f)]
    [InlineData(nameof(SceneRest.Resting), 0.5f, 10, 1.404f)]
    [InlineData(nameof(SceneRest.Resting), 0.8f, 17, 1.395f)]
    [InlineData(nameof(SceneRest.Resting), 1.1f, 24, 1.385f)]
    [InlineData(nameof(SceneRest.Resting), 4f, 30, 4f)]
    [InlineData(nameof(SceneRest.Resting), 0.05f, 6, 0.25f)]
    [InlineData(nameof(SceneRest.Background), 0.5f, 3, 4f)]
    [InlineData(nameof(SceneRest.Background), 2f, 30, 2f)]
    public void APictureWaitsAsLongAsItsStepStaysWithinTheLimit(
        string rest, float pixelsEachFrame, int picturesInASecond, float largestStep) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        App.TargetFrameRate = 30;
        var pace = new ScenePace();
        var (point, drawn, steps) = (Vector2.Zero, Vector2.Zero, new List<float>());
        pace.Drawn([point]);
        var ticks = new FrameTicks(Frame);
        while (ticks.Time < 1 - 1e-9)
        {
            var wait = ticks.Next(pace.DueIn);
            engine.Time.Advance(TimeSpan.FromSeconds(wait));
            point.X += (float)(pixelsEachFrame * wait / Frame);
            if (!pace.IsDue(Enum.Parse<SceneRest>(rest), [point]))
                continue;

            steps.Add(point.X - drawn.X);
            pace.Drawn([drawn = point]);
        }

        Assert.Equal(picturesInASecond, steps.Count);
        Assert.Equal(largestStep, steps.Max(), tolerance: 0.01f);
    });

    [Fact]
    public void APointThatLeavesTheListOrGoesBehindTheEyeIsDrawnAtOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var pace = new ScenePace();
        pace.Drawn([Vector2.Zero, Vector2.One]);
        Assert.False(pace.IsDue(SceneRest.Resting, [Vector2.Zero, Vector2.One]));
        Assert.True(pace.IsDue(SceneRest.Resting, [Vector2.Zero]));
        Assert.True(pace.IsDue(SceneRest.Resting, [Vector2.Zero, new Vector2(float.NaN)]));
    });

    [Theory]
    [InlineData(PointerAction.Move, false)]
    [InlineData(PointerAction.Leave, false)]
    [InlineData(PointerAction.Press, true)]
    [InlineData(PointerAction.Wheel, true)]
    public void APressOrAWheelWakesTheHallAndAHoverDoesNot(PointerAction action, bool wakes) => GameDriver.Play(game =>
    {
        game.Wait(ScenePace.RestAfter.TotalSeconds);
        Assert.Equal(SceneRest.Resting, ScenePace.RestOf(focused: true));
        Assert.Equal(SceneRest.Background, ScenePace.RestOf(focused: false));

        game.Point(action, -s_Chest, notches: 1);
        Assert.Equal(wakes ? SceneRest.Awake : SceneRest.Resting, ScenePace.RestOf(focused: true));
    });

    [Fact]
    public void ADragInARestingHallTurnsTheRobotAtEveryFrameFromTheFirst() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Turn(0);
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        var rested = Frames(seconds: ScenePace.RestAfter.TotalSeconds + 1);
        Assert.InRange(rested, 1, 30 / 2);

        // The press wakes the hall in its own frame; each move of the drag then turns the robot, and is drawn.
        var yaw = RobotStand.Turntable.LocalEulerAngles.Y;
        for (var move = 0; move <= 10; move++)
        {
            var scenes = window.ScenesDrawn;
            game.Point(move == 0 ? PointerAction.Press : PointerAction.Move, s_Chest + new Vector2(move, 0));
            window.Draw(resting: true);
            Assert.Equal(scenes + 1, window.ScenesDrawn);
            Assert.NotEqual(yaw, yaw = RobotStand.Turntable.LocalEulerAngles.Y);
        }

        int Frames(double seconds)
        {
            window.Rest(game, seconds - 1).Count();
            var scenes = window.ScenesDrawn;
            window.Rest(game, 1).Count();
            return (int)(window.ScenesDrawn - scenes);
        }
    });

    [Fact]
    public void ARestingPictureIsDrawnRoughAndAWakingHallDrawsItWholeAtOnce() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Turn(0);

        // As a processor that draws has it; a picture that glows keeps its samples.
        Camera.Main!.Get<BloomEffect>()!.Enabled = false;
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        window.Rest(game, ScenePace.RestAfter.TotalSeconds + 1).Count();
        var scenes = window.ScenesDrawn;
        window.Rest(game, seconds: 1).First(_ => window.ScenesDrawn != scenes);
        Assert.True(window.SceneIsRough);

        // In the same frame, with nothing moved since that picture: it is drawn again, with every sample.
        scenes = window.ScenesDrawn;
        window.Draw();
        Assert.Equal(scenes + 1, window.ScenesDrawn);
        Assert.False(window.SceneIsRough);
    });

    [Fact]
    public void ARestingHallDrawsTheShadowForEveryOtherPictureAndAWakingOneForEach() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Turn(0);
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        window.Rest(game, ScenePace.RestAfter.TotalSeconds + 1).Count();
        var (scenes, shadows) = (window.ScenesDrawn, window.ShadowsDrawn);
        window.Rest(game, seconds: 1).Count();
        var drawn = window.ScenesDrawn - scenes;
        Assert.InRange(drawn, 5, 30);
        Assert.InRange(window.ShadowsDrawn - shadows, drawn / 2, (drawn + 1) / 2);

        (scenes, shadows) = (window.ScenesDrawn, window.ShadowsDrawn);
        for (var move = 0; move <= 5; move++)
        {
            game.Point(move == 0 ? PointerAction.Press : PointerAction.Move, s_Chest + new Vector2(move, 0));
            window.Draw(resting: true);
        }

        Assert.Equal(window.ScenesDrawn - scenes, window.ShadowsDrawn - shadows);
        Assert.Equal(6, window.ShadowsDrawn - shadows);
    });
}
