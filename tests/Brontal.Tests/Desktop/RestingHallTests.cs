using Brontal.Desktop;
using Brontal.Lab;

namespace Brontal.Tests;

/// <summary>A hall that nobody touches draws its slow motion only as often as it needs, and wakes at the first touch.</summary>
public sealed class RestingHallTests
{
    private const double Frame = 1.0 / 30;

    // On the robot, in canvas units.
    private static readonly Vector2 s_Chest = new(0, 450);

    [Theory]
    [InlineData(nameof(SceneRest.Awake), 0.1f, 1)]
    [InlineData(nameof(SceneRest.Resting), 0.5f, 3)]
    [InlineData(nameof(SceneRest.Resting), 0.7f, 2)]
    [InlineData(nameof(SceneRest.Resting), 0.8f, 1)]
    [InlineData(nameof(SceneRest.Resting), 4f, 1)]
    [InlineData(nameof(SceneRest.Resting), 0.05f, 5)]
    [InlineData(nameof(SceneRest.Background), 0.5f, 5)]
    [InlineData(nameof(SceneRest.Background), 2f, 1)]
    public void APictureWaitsAsLongAsItsStepStaysWithinTheLimit(string rest, float pixelsEachFrame, int framesApart) =>
        Fresh.Run(() =>
        {
            using var engine = new HeadlessEngine();
            var pace = new ScenePace();
            var point = Vector2.Zero;
            pace.Drawn([point]);
            var drawnAt = new List<int>();
            for (var frame = 1; frame <= 30; frame++)
            {
                engine.Time.Advance(TimeSpan.FromSeconds(Frame));
                point.X += pixelsEachFrame;
                if (!pace.IsDue(Enum.Parse<SceneRest>(rest), [point]))
                    continue;

                pace.Drawn([point]);
                drawnAt.Add(frame);
            }

            Assert.Equal([.. Enumerable.Range(1, 30 / framesApart).Select(picture => picture * framesApart)], drawnAt);
        });

    [Fact]
    public void APointThatLeavesTheListOrGoesBehindTheEyeIsDrawnAtOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var pace = new ScenePace();
        pace.Drawn([Vector2.Zero, Vector2.One]);
        Assert.True(pace.IsDue(SceneRest.Resting, [Vector2.Zero]));
        Assert.True(pace.IsDue(SceneRest.Resting, [Vector2.Zero, new Vector2(float.NaN)]));
        Assert.False(pace.IsDue(SceneRest.Resting, [Vector2.Zero, Vector2.One]));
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
            for (var time = 0.0; time < seconds - 1; time += Frame)
            {
                game.Step(seconds: Frame);
                window.Draw(resting: true);
            }

            var scenes = window.ScenesDrawn;
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step(seconds: Frame);
                window.Draw(resting: true);
            }

            return (int)(window.ScenesDrawn - scenes);
        }
    });
}
