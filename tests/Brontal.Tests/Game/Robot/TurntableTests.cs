/*
 * Checks how the turntable under the robot turns and how the camera zooms. Turning is measured by
 * Turned, which compares the yaw before and after an action, so a test must first stop the table's
 * own motion with Turn(0) if it wants to see a drag alone. Pointer actions at s_Chest land on the
 * robot, and those at -s_Chest miss it. Positions are in canvas units, except where a test queues
 * raw input in window pixels.
 */
namespace Brontal.Tests;

public sealed class TurntableTests
{
    // On the robot, in canvas units.
    private static readonly Vector2 s_Chest = new(0, 450);

    private static float Yaw => RobotStand.Turntable.LocalEulerAngles.Y;

    [Fact]
    public void ItTurnsByItselfAtTheSpeedOfTheSetting() => GameDriver.Play(game =>
    {
        var full = GameEntry.Table.Define.GetInt(DefineRow.AutoRotationSpeed);
        // Until a setting arrives the table turns at half the full speed, and a setting that is
        // not a number brings it back to that half.
        Assert.Equal(-full / 2f, Turned(() => game.Wait(seconds: 1)), 1);

        game.Send(UIEvent.RefreshRotationSpeed, 0f);
        Assert.Equal(0, Turned(() => game.Wait(seconds: 1)));

        game.Send(UIEvent.RefreshRotationSpeed, "no number");
        Assert.Equal(-full / 2f, Turned(() => game.Wait(seconds: 1)), 1);
    });

    [Fact]
    public void ItsNearSideFollowsADragAndCoastsToAStop() => GameDriver.Play(game =>
    {
        new RobotStand(game).Turn(0);
        Assert.Equal(0, Turned(() => game.DragFrom(-s_Chest, new Vector2(100, 0))));

        game.Point(PointerAction.Press, s_Chest);
        game.Point(PointerAction.Move, s_Chest + new Vector2(20, 0));
        // The table's -Z side faces the camera. Its projection moving right of the window's middle
        // shows that the near side goes with the pointer, though the yaw itself falls.
        Assert.True(Camera.Main!.ToScreen(RobotStand.Turntable.ToWorld(-Vector3.UnitZ)).X > (Display.Width / 2f) + 5);

        game.Point(PointerAction.Release, s_Chest + new Vector2(20, 0));
        Assert.InRange(Turned(() => game.Wait(seconds: 1.2)), -120, -10);
        Assert.Equal(0, Turned(() => game.Wait(seconds: 1)));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(60)]
    public void ADragTurnsAsFarAtAnyPace(int frames) => GameDriver.Play(game =>
    {
        const float Pixels = 60;
        new RobotStand(game).Turn(0);
        var start = Display.ToPixels(s_Chest);
        game.Point(PointerAction.Press, s_Chest);

        var turned = Turned(() =>
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                // Spreads the same 60 pixels over the frames: one move of 60, six of 10 or sixty
                // of 1. Turning by frame count instead of distance would give three different
                // angles.
                Input.Queue(PointerAction.Move, start + new Vector2(Pixels * frame / frames, 0));
                game.Step();
            }
        });

        var full = GameEntry.Table.Define.GetInt(DefineRow.HandRotationSpeed);
        // The setting is the angle for a drag across the whole window width, so 60 pixels earn
        // their share of it.
        Assert.Equal(-full * Pixels / Display.Width, turned, 0.01);
    });

    [Fact]
    public void ThePointerIsAnOpenHandWhereADragTurnsItAndClosesWhileItDoes() => GameDriver.Play(game =>
    {
        game.Point(PointerAction.Move, -s_Chest);
        Assert.Equal(PointerShape.Arrow, EventSystem.PointerShape);
        game.Point(PointerAction.Move, s_Chest);
        Assert.Equal(PointerShape.Grab, EventSystem.PointerShape);

        game.Point(PointerAction.Press, s_Chest);
        // Leaving the robot with the button down keeps the closed hand, since the drag goes on
        // until the release.
        game.Point(PointerAction.Move, -s_Chest);
        Assert.Equal(PointerShape.Grabbing, EventSystem.PointerShape);
        game.Point(PointerAction.Release, -s_Chest);
        game.Step();
        Assert.Equal(PointerShape.Arrow, EventSystem.PointerShape);

        game.Point(PointerAction.Move, s_Chest);
        game.Point(PointerAction.Leave, Vector2.Zero);
        Assert.Equal(PointerShape.Arrow, EventSystem.PointerShape);
    });

    // A desktop window does not turn with its screen, so the close-up reads a drag as the hall does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASidewaysDragTurnsItAndARestingPointerHoldsItStill(bool closeUp) => GameDriver.Play(game =>
    {
        new RobotStand(game).Turn(0);
        Constant.IsVerticalScreen = !closeUp;
        game.Point(PointerAction.Press, s_Chest);

        Assert.Equal(0, Turned(() => game.Point(PointerAction.Move, s_Chest + new Vector2(0, 100))));
        Assert.InRange(Turned(() => game.Point(PointerAction.Move, s_Chest + new Vector2(100, 50))), -40, -10);
        // With the pointer still pressed, the table neither coasts on nor turns by itself.
        Assert.Equal(0, Turned(() => game.Step(10)));
    });

    [Fact]
    public void TheWheelAndAPinchZoomWithinTheirLimits() => GameDriver.Play(game =>
    {
        var (camera, define) = (Camera.Main!, GameEntry.Table.Define);
        // Thirty notches overshoot either limit, so equality shows the clamp. Zooming out comes
        // second because the pinch below starts from the widest view.
        foreach (var (notches, row) in new[] { (30, DefineRow.ZoomedInFieldOfView), (-30, DefineRow.ZoomedOutFieldOfView) })
        {
            game.Point(PointerAction.Wheel, s_Chest, notches);
            Assert.Equal(define.GetFloat(row), camera.FieldOfView);
        }

        var widest = camera.FieldOfView;
        // The first reading only sets the distance to compare with. The fingers are then 80 apart
        // and later 100, and 80 / 100 gives the factor 0.8.
        foreach (var spread in (int[])[40, 50])
            RobotStand.Turntable.Get<FingerTouch>()!.Read(Finger(-spread), Finger(spread));
        Assert.Equal(widest * 0.8f, camera.FieldOfView, 2);

        static Touch Finger(int offset) => new(0, new Vector2(270 + offset, 700), Vector2.Zero, TouchPhase.Moved);
    });

    private static float Turned(Action meanwhile)
    {
        var before = Yaw;
        meanwhile();
        // Brings the difference into the range from -180 to 180, so going from 10 to 350 counts as
        // -20 and not 340. A turn of more than half a circle would be misread.
        return MathF.IEEERemainder(Yaw - before, 360);
    }
}
