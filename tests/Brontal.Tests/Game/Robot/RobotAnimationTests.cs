/*
 * Checks which animation the robot plays when it is tapped, left alone or completed. Taps go
 * through the real input queue: PixelOn projects a bone's collider to a window pixel, and a queued
 * press and release there must find their way to the robot or to a pop-up in front of it. The
 * outcome is read from the name of the animator's current state, which Answer narrows to the two
 * tap reactions.
 */
namespace Brontal.Tests;

public sealed class RobotAnimationTests
{
    private static string? State => RobotStand.Robot.Get<Animator>()!.State?.Name;

    /// <summary>The robot's answer to a tap, while it gives one.</summary>
    private static string? Answer => State is "TapBody" or "TapHand" ? State : null;

    /// <summary>
    /// The bone picks the reaction, a press held for 0.3 seconds no longer counts as a tap while
    /// one of 0.1 does, and a robot at 80 percent does not react.
    /// </summary>
    [Theory]
    [InlineData(100, "Chest", 0, "TapBody")]
    [InlineData(100, "HandLeft", 0.1, "TapHand")]
    [InlineData(100, "Chest", 0.3, null)]
    [InlineData(80, "Chest", 0, null)]
    public void AFinishedOneAnswersAQuickTap(int percent, string bone, double held, string? answer) => GameDriver.Play(game =>
    {
        new RobotStand(game).Show(roleId: 1, percent);
        var pixel = PixelOn(bone);
        Input.Queue(PointerAction.Press, pixel);
        game.Wait(held);
        Input.Queue(PointerAction.Release, pixel);
        game.Step(2);

        Assert.Equal(answer, Answer);
    });

    // The press came while the pop-up was open, so its release is the pop-up's too, though the pop-up has gone by then.
    [Theory]
    [InlineData(nameof(UIInfo.UIDoubleWindow))]
    [InlineData(nameof(UIInfo.UITimeTravelWindow))]
    public void ATapOnABackdropClosesThePopupAndLeavesTheRobotBe(string name) => GameDriver.Play(game =>
    {
        var window = UIInfo.All.Single(each => each.Name == name);
        new RobotStand(game).Show(roleId: 1, percent: 100);
        GameEntry.UI.OpenWindow(window);
        game.Settle();
        var pixel = PixelOn("Chest");
        // Makes sure that the backdrop really covers the chest; otherwise a silent robot would
        // prove nothing.
        Assert.True(HitTest.At(Display.ToCanvas(pixel))?.IsWithin(game.Find($"{name}/BackBtn")));

        Input.Queue(PointerAction.Press, pixel);
        Input.Queue(PointerAction.Release, pixel);
        game.Step(2);

        Assert.Equal((false, null), (game.IsOpen(window), Answer));
    });

    [Theory]
    [InlineData(0, "AtEase IdleA IdleB OnWatch")]
    [InlineData(100, "AtEase Attack IdleA IdleB Jump OnWatch")]
    public void ItIdlesAndOnlyAFinishedOneShowsOff(int percent, string states) => GameDriver.Play(game =>
    {
        new RobotStand(game).Show(roleId: 1, percent);
        var animator = RobotStand.Robot.Get<Animator>()!;
        SortedSet<string> seen = [];

        // Each step samples one state, so it takes a long run, an hour of game time, to meet the
        // rarer ones. The set sorts the names, which is why the expected strings are in
        // alphabetical order.
        for (var second = 0; second < 3600; second++)
        {
            game.Step(seconds: 1);
            seen.Add(animator.State!.Name);
        }

        Assert.Equal(states, string.Join(' ', seen));
    });

    [Fact]
    public void CompletingARobotPlaysTheShowUntilTheRewardIsTaken() => GameDriver.Play(game =>
    {
        var hangar = HumanManager.Instance!.m_Background!;
        game.BuildRobot(1);
        game.Wait(seconds: 0.5);
        Assert.Contains(Renderer.Running, renderer => renderer.Object.Name == "eff_hecheng01");

        // A jump asked for during the show must not interrupt it: ten seconds later the state is
        // still Show, with the hangar hidden and the turntable at rest.
        GameEntry.Event.FireNow(game, EventID.PlayHumanAnim, 1, (int)EHumanAnim.Jump);
        game.Wait(seconds: 10);
        Assert.Equal(("Show", false, Quaternion.Identity), (State, hangar.Active, RobotStand.Turntable.LocalRotation));
        Assert.DoesNotContain(Renderer.Running, renderer => renderer.Object.Name == "eff_hecheng01");

        game.Send(UIEvent.ClickRoleRewardBtn, 1);
        game.Wait(seconds: 0.5);
        Assert.Equal(("AtEase", true), (State, hangar.Active));
        Assert.NotEqual(Quaternion.Identity, RobotStand.Turntable.LocalRotation);
    });

    /// <summary>The window pixel over the middle of one of the shown robot's bones.</summary>
    private static Vector2 PixelOn(string bone)
    {
        var target = RobotStand.Robot.Get<HumanBoneManager>()!.GetBoneByName(bone)!;
        var box = target.Get<Collider>()!.Box;
        var pixel = Camera.Main!.ToScreen(target.ToWorld((box.Min + box.Max) / 2));
        // The camera counts pixels up from the bottom and the input down from the top, so in a
        // window 1000 high a Y of 300 becomes 700.
        return new Vector2(pixel.X, Display.Height - pixel.Y);
    }
}
