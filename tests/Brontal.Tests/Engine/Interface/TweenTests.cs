/*
 * Checks tweens by stepping a TestScreen through fixed amounts of time and comparing positions,
 * scales and alphas with values worked out by hand. The first tests start tweens from code through
 * Tween; the last two use TweenAnimation components, which play when their object is shown or when
 * they are called by id. Steps of a quarter second keep the expected numbers exact.
 */
namespace Brontal.Tests;

public sealed class TweenTests
{
    [Fact]
    public void APathWaitsThenMovesEvenlyAndCanBeCompletedIntoANewOne() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var box = screen.Put("Box", new Panel()).Transform;
        var flights = 0;
        Tween Fly()
        {
            flights++;
            return Tween.Path(box, [new Vector3(300, 0, 0), new Vector3(300, 100, 0)], duration: 4).After(1);
        }

        var tween = Fly();
        tween.OnComplete(() => tween = Fly());
        screen.Step(3, seconds: 0.25);
        Assert.Equal(Vector3.Zero, box.Position);
        screen.Step(15, seconds: 0.25);
        // 18 steps make 4.5 seconds, of which 1 is the delay. The path is 300 + 100 long and takes
        // 4 seconds, so 3.5 seconds cover 350: all of the first leg and 50 of the second.
        Assert.Equal(new Vector3(300, 50, 0), box.Position);

        // Completing jumps to the end of the path and runs the callback, which puts the second
        // flight into the same variable. Kill therefore ends that new flight, not the completed
        // one.
        tween.Complete();
        tween.Kill();
        screen.Wait(6);
        Assert.Equal((2, new Vector3(300, 100, 0)), (flights, box.Position));
    });

    [Fact]
    public void MovesScalesAndFadesRunFromWhereThingsStand() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var box = screen.Put("Box", new AlphaGroup(), y: 100);
        Tween.Move(box.Transform, new Vector3(40, 300, 0), duration: 1);
        Tween.Scale(box.Transform, new Vector3(3), duration: 1).Eased(Ease.InQuad);
        Tween.Fade(box, 0, duration: 0.5f);

        screen.Step(2, seconds: 0.25);

        // Halfway, the move from (0, 100) stands at (20, 200). InQuad gives 0.5 × 0.5 = 0.25 of
        // the way from 1 to 3, which is 1.5, and the shorter fade is done.
        Assert.Equal((new Vector2(20, 200), new Vector3(1.5f), 0f), (box.Rect.Offset, box.Transform.LocalScale, box.Alpha));
    });

    [Fact]
    public void AFaultyOrOrphanedTweenEndsWithoutHarmingTheOthers() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var label = screen.Put("Label", new Label());
        var doomed = screen.Put("Doomed", new AlphaGroup());
        Tween.Run(label.Transform, 1, _ => throw new InvalidOperationException("broken"));
        Tween.Fade(doomed, 0, 1).OnComplete(() => Assert.Fail("It outlived its object."));
        Tween.TypeText(label, "Replaced", 0.4f);
        // A second typing on the same label replaces the first. Otherwise "Replaced", due after
        // 0.4 seconds, would show in full at the check.
        Tween.TypeText(label, "<b>Typed</b>", 1);

        doomed.Object.Destroy();
        screen.Step(2, seconds: 0.25);
        Assert.Equal(("Typed", 0.5f), (label.PlainText, label.Revealed));
        // Runs past the fade's full second, when its callback would fire, and gives the throwing
        // tween many more frames; a single error shows that it ended at its first.
        screen.Wait(1);
        Assert.Contains("broken", Assert.Single(screen.TakeErrors()));
    });

    [Fact]
    public void ACopiedSequencePlaysFromWhereItIsPutEachTimeItIsShown() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var design = new SceneObject("Text", new AnchoredRect()) { Active = false };
        design.Add<AlphaGroup>();
        var closer = design.Add<Closer>();
        design.Add(new TweenAnimation { Kind = TweenKind.Move, To = new Vector3(0, 80, 0), CompletionTarget = closer });
        design.Add(new TweenAnimation { Kind = TweenKind.Fade, To = Vector3.One, Duration = 0.25f });
        design.Add(new TweenAnimation { Kind = TweenKind.Fade, From = Vector3.One, Delay = 0.5f, Duration = 0.25f });
        var text = design.Copy(screen.Root);

        foreach (var x in (float[])[100, -200])
        {
            text.Active = true;
            // The offset is set after the object is shown but before the first step, and the move
            // must still start from here, ending 80 above it.
            text.Rect.Offset = new Vector2(x, 0);
            Assert.Equal(0, text.Get<AlphaGroup>()?.Alpha);
            // At 0.3 seconds the first fade is over and the second, delayed to 0.5, has not begun.
            // The three steps after it pass the end of the whole sequence.
            screen.Step(seconds: 0.3);
            Assert.Equal(1, text.Get<AlphaGroup>()?.Alpha);
            screen.Step(3, seconds: 0.25);
            Assert.Equal((false, new Vector2(x, 80)), (text.Active, text.Rect.Offset));
        }
    });

    [Fact]
    public void AnimationsThatShareAnIdRestartAndRewindTogether() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var parts = new[] { "Open", "Open", "Other" }.Select(id => screen.Put(id, new TweenAnimation
        {
            Id = id,
            Kind = TweenKind.Scale,
            From = Vector3.One,
            To = new Vector3(2),
            Loops = 3,
            PingPong = true,
            AutoPlay = false,
        })).ToArray();
        IEnumerable<float> Scales() => parts.Select(part => part.Transform.LocalScale.X);

        // The call goes to a component with another id, which must itself stay still.
        parts[2].RestartById("Open");
        // Two seconds cover two of the three loops, out to 2 and back to 1; the third then ends at
        // 2 and stays there.
        screen.Step(8, seconds: 0.25);
        Assert.Equal([1, 1, 1], Scales());
        screen.Wait(2);
        Assert.Equal([2, 2, 1], Scales());
        parts[0].RewindById("Open");
        Assert.Equal([1, 1, 1], Scales());
    });

    /// <summary>
    /// Switches the finished object off, so that setting Active again can start the next showing.
    /// </summary>
    private sealed class Closer : Component, ITweenListener
    {
        public void OnTweenPlayFinish(SceneObject source) => source.Active = false;
    }
}
