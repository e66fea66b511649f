using Brontal.Desktop;
using Brontal.Lab;

namespace Brontal.Tests;

/// <summary>A hall that nobody touches draws its slow motion only as often as it needs, and wakes at the first touch.</summary>
public sealed class RestingHallTests
{
    private const int FramesASecond = 30;

    // On the robot, in canvas units.
    private static readonly Vector2 s_Chest = new(0, 450);

    // A picture is timed for 1.425 pixels in the usual window, a little short of the limit, as if the motion went 40%
    // faster: at 15 pixels a second it comes about every 0.1 s, between the second frame and the third or at the third.
    // A window whose column is half as wide again allows steps half as long again, and rests as often. Motion of more
    // than the limit in a frame is drawn at every frame in view, and slow motion at least six times a second; without the
    // focus, all motion four times a second.
    [Theory]
    [InlineData(nameof(SceneRest.Awake), 540, 0.1f, 30, 0.1f)]
    [InlineData(nameof(SceneRest.Resting), 540, 0.5f, 10, 1.404f)]
    [InlineData(nameof(SceneRest.Resting), 540, 0.8f, 17, 1.395f)]
    [InlineData(nameof(SceneRest.Resting), 540, 1.1f, 24, 1.385f)]
    [InlineData(nameof(SceneRest.Resting), 540, 4f, 30, 4f)]
    [InlineData(nameof(SceneRest.Resting), 540, 0.05f, 6, 0.25f)]
    [InlineData(nameof(SceneRest.Resting), 810, 0.75f, 10, 2.106f)]
    [InlineData(nameof(SceneRest.Resting), 810, 1.65f, 24, 2.078f)]
    [InlineData(nameof(SceneRest.Resting), 810, 2.4f, 30, 2.4f)]
    [InlineData(nameof(SceneRest.Background), 540, 0.5f, 4, 3.75f)]
    [InlineData(nameof(SceneRest.Background), 810, 0.05f, 4, 0.375f)]
    [InlineData(nameof(SceneRest.Background), 540, 2f, 4, 15f)]
    public void APictureWaitsAsLongAsItsStepStaysWithinTheLimit(
        string rest, int columnWidth, float pixelsEachFrame, int picturesInASecond, float largestStep) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        App.TargetFrameRate = FramesASecond;
        Display.Resize(columnWidth, columnWidth * 16 / 9);
        var pace = new ScenePace();
        var (point, drawn, steps) = (Vector2.Zero, Vector2.Zero, new List<float>());
        pace.Drawn([point]);
        var ticks = new FrameTicks(FramesASecond);
        while (ticks.IsBefore(1))
        {
            var wait = ticks.Next(pace.DueIn);
            engine.Time.Advance(TimeSpan.FromSeconds(wait));
            point.X += (float)(pixelsEachFrame * wait * FramesASecond);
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

    // Nobody has handled the robot yet, so its first pictures need not wait for a moment without a touch.
    [Fact]
    public void AHallRestsFromTheStart() => GameDriver.Play(_ =>
    {
        Assert.True(Clock.Elapsed < ScenePace.RestAfter, $"the game has run for {Clock.Elapsed}");
        Assert.Equal(SceneRest.Resting, ScenePace.RestOf(focused: true));
    });

    // The robot stands in the upper half, over no widget; the list of parts lies below it.
    [Theory]
    [InlineData(PointerAction.Move, 1, false)]
    [InlineData(PointerAction.Leave, 1, false)]
    [InlineData(PointerAction.Press, 1, true)]
    [InlineData(PointerAction.Wheel, 1, true)]
    [InlineData(PointerAction.Press, -1, false)]
    [InlineData(PointerAction.Wheel, -1, false)]
    public void APressOrAWheelOnTheRobotWakesTheHallAndTheWidgetsOrAHoverDoNot(
        PointerAction action, int side, bool wakes) => GameDriver.Play(game =>
    {
        game.Wait(ScenePace.RestAfter.TotalSeconds);
        Assert.Equal(SceneRest.Resting, ScenePace.RestOf(focused: true));
        Assert.Equal(SceneRest.Background, ScenePace.RestOf(focused: false));

        game.Point(action, side * s_Chest, notches: action == PointerAction.Wheel ? 1 : 0);
        Assert.Equal(wakes ? SceneRest.Awake : SceneRest.Resting, ScenePace.RestOf(focused: true));
    });

    // The window's button is over the robot, which the press finds behind it once the window has closed.
    [Fact]
    public void ATapThatClosesAWindowOverTheRobotLeavesTheHallResting() => GameDriver.Play(game =>
    {
        GameEntry.UI.OpenWindow(UIInfo.UIShopWindow);
        game.Wait(ScenePace.RestAfter.TotalSeconds);
        game.Tap("UIShopWindow/Panel/Header/CloseBtn");

        Assert.False(GameEntry.UI.IsUIShow(UIInfo.UIShopWindow));
        Assert.Equal(SceneRest.Resting, ScenePace.RestOf(focused: true));
    });

    // The interface draws what changes at once, the coins that count up and the toasts; the robot keeps its pace.
    [Fact]
    public void APlayerWhoClicksTheInterfaceLeavesTheRobotResting() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Turn(0);
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        window.Rest(game, ScenePace.RestAfter.TotalSeconds).Count();
        var (scenes, frames) = (window.ScenesDrawn, Device.Machine!.FramesDrawn);
        for (var second = 0; second < 3; second++)
        {
            game.Tap("ProduceBtn");
            window.Draw(resting: true);
            window.Rest(game, 1).Count();
        }

        Assert.Equal(SceneRest.Resting, ScenePace.RestOf(focused: true));
        Assert.InRange(window.ScenesDrawn - scenes, 3, 3 * 30 / 2);
        Assert.True(Device.Machine.FramesDrawn - frames > window.ScenesDrawn - scenes);
    });

    // The coins count up at every frame after a press. In view they are shown at every tick at least; without the focus
    // as often as the robot's slow motion, with whose pictures they are shown.
    [Theory]
    [InlineData(true, 30, 60)]
    [InlineData(false, ScenePace.PicturesUnseen - 1, ScenePace.PicturesUnseen + 1)]
    public void WithoutTheFocusTheInterfaceIsShownAsSeldomAsTheRobot(bool focused, int fewestFrames, int mostFrames) =>
        GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false) { IsFocused = focused };
        window.Rest(game, ScenePace.RestAfter.TotalSeconds).Count();
        game.Tap("ProduceBtn");
        var frames = Device.Machine!.FramesDrawn;
        window.Rest(game, 1).Count();
        Assert.InRange(Device.Machine.FramesDrawn - frames, fewestFrames, mostFrames);
    });

    // The coins count up for a while after a press, and the robot's slow turn is drawn between the ticks as well as at
    // them.
    [Fact]
    public void InViewTheInterfaceKeepsThePaceOfTheTicksAndTheRobotsPicturesBetweenThemComeAlone() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Turn(0);
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        window.Rest(game, ScenePace.RestAfter.TotalSeconds).Count();
        game.Tap("ProduceBtn");
        var (interfaces, scenes) = (window.InterfacesDrawn, window.ScenesDrawn);
        var (atTicks, between, robotsBetween) = (0, 0, 0);
        foreach (var time in window.Rest(game, 1))
        {
            var isBetween = Math.Abs((time * App.TargetFrameRate) - Math.Round(time * App.TargetFrameRate)) > 1e-3;
            if (window.InterfacesDrawn != interfaces)
                (atTicks, between) = isBetween ? (atTicks, between + 1) : (atTicks + 1, between);
            robotsBetween += isBetween && window.ScenesDrawn != scenes ? 1 : 0;
            (interfaces, scenes) = (window.InterfacesDrawn, window.ScenesDrawn);
        }

        Assert.Equal(0, between);
        Assert.True(atTicks > 5, $"the interface changed at {atTicks} ticks");
        Assert.True(robotsBetween > 3, $"the robot was drawn {robotsBetween} times between ticks");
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

    // A turn too fast to wait for (four times the fastest setting) is drawn at every frame; as long as nobody handles the
    // robot, with one sample all the same.
    [Fact]
    public void ATurnTooFastToWaitForIsDrawnAtEveryFrameAndRough() => GameDriver.Play(game =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        new RobotStand(game).Show(RobotStand.RoleIds[^1], percent: 100);
        Camera.Main!.Get<BloomEffect>()!.Enabled = false;
        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.MaxRotateSpeed * 4);
        window.Rest(game, ScenePace.RestAfter.TotalSeconds + 1).Count();
        var (frames, pictures, rough) = (0, 0, 0);
        var scenes = window.ScenesDrawn;
        foreach (var _ in window.Rest(game, seconds: 1))
        {
            frames++;
            if (window.ScenesDrawn == scenes)
                continue;

            (scenes, pictures) = (window.ScenesDrawn, pictures + 1);
            rough += window.SceneIsRough ? 1 : 0;
        }

        Assert.Equal(frames, pictures);
        Assert.Equal(pictures, rough);
    });

    // A slow turn, resting or not, moves the robot by about a step a picture, and a fast drag by many.
    [Fact]
    public void TheShadowTrailsTheRobotByAStepAtMost() => GameDriver.Play(game =>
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

        Assert.Equal((5, 5), Drag(pixelsEachFrame: 40));
        var (pictures, slowShadows) = Drag(pixelsEachFrame: 1);
        Assert.Equal(5, pictures);
        Assert.InRange(slowShadows, 1, 3);

        // The press wakes the hall where the robot stands, whose shadow may be a step behind or not; the moves count.
        (long Pictures, long Shadows) Drag(int pixelsEachFrame)
        {
            game.Point(PointerAction.Press, s_Chest);
            window.Draw(resting: true);
            var (scenes, shadows) = (window.ScenesDrawn, window.ShadowsDrawn);
            for (var move = 1; move <= 5; move++)
            {
                game.Point(PointerAction.Move, s_Chest + new Vector2(move * pixelsEachFrame, 0));
                window.Draw(resting: true);
            }

            game.Point(PointerAction.Release, s_Chest + new Vector2(5 * pixelsEachFrame, 0));
            return (window.ScenesDrawn - scenes, window.ShadowsDrawn - shadows);
        }
    });
}
