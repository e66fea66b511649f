/*
 * Checks which button a shortcut key clicks and which shape the pointer takes. The keyboard tests
 * build buttons on a TestScreen, call RecordClicks once all of them exist, since it subscribes
 * only to the buttons it finds, and compare the recorded names after key presses. The pointer test
 * moves over controls and reads EventSystem.PointerShape, which combines the interface's answer
 * with the SceneShape that the test sets.
 */
using static Brontal.Engine.ShortcutKey;

namespace Brontal.Tests;

public sealed class ShortcutTests
{
    [Fact]
    public void AKeyClicksTheOneButtonOfItsOwnThatThePointerCouldReachAndNothingElse() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        screen.Put("CloseBelow", new Button { Shortcut = Escape }, y: 700);
        var top = screen.Put("Top", new Canvas { SortingOrder = 5 });
        // The dimmer spans the whole window area and so covers CloseBelow. It is put before Close
        // and Ok, which therefore stay in reach above it, and it blocks what lies below although
        // it does not answer.
        var dim = screen.Put("Dim", new Button { Answers = false }, width: 1125, height: 2000, under: top);
        var close = screen.Put("Close", new Button { Shortcut = Escape }, y: -600, under: top);
        var ok = screen.Put("Ok", new Button { Shortcut = Enter }, under: top);
        screen.Put("Other", new Button(), y: 300, under: top);
        var clicks = screen.RecordClicks();

        // Presses both keys, compares all the clicks in order and empties the list, so each call
        // judges only its own presses. The changes made to the buttons between calls add up: Ok,
        // once switched off, stays off to the end.
        void Expect(string because, params string[] clicked)
        {
            screen.Press(Escape);
            screen.Press(Enter);
            Assert.True(clicks.SequenceEqual(clicked), $"{because}: clicked {string.Join(", ", clicks)}");
            clicks.Clear();
        }

        Expect("the top window's own", "Close", "Ok");
        Assert.False(close.IsPressed);

        (close.Interactable, ok.Object.Active) = (false, false);
        Expect("none of the top window's, and nothing under its dimmer");

        close.Interactable = true;
        dim.Object.Active = false;
        // With the dimmer gone, Escape belongs to both Close and CloseBelow. They do not overlap,
        // so neither hides the other and the key clicks neither.
        Expect("two close buttons in reach, so neither is on top");

        close.Object.Active = false;
        Expect("the one left in reach", "CloseBelow");

        screen.Events.Enabled = false;
        Expect("an interface that takes no input");
    });

    /// <param name="change">What becomes of the window's main button just before the key.</param>
    /// <param name="wait">How long the player looks at it before pressing.</param>
    [Theory]
    [InlineData("opens", 0, false)]
    [InlineData("opens", 0.5, true)]
    [InlineData("changes its face", 0, false)]
    [InlineData("shows a red dot", 0, true)]
    [InlineData("changes its price", 0, true)]
    public void AKeyTakesNoButtonThatHasJustComeOrChangedItsDeed(string change, double wait, bool takes) => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var ok = screen.Put("Ok", new Button { Shortcut = Enter });
        var face = screen.Put("Face", new Panel(), width: 40, height: 40, under: ok);
        var dot = screen.Put("Dot", new Panel(), width: 20, height: 20, under: ok);
        var price = screen.Put("Price", new Label { Text = "10" }, under: ok);
        dot.Object.Add<WaitingMark>();
        (face.Object.Active, dot.Object.Active, ok.Object.Active) = (false, false, change != "opens");
        // Buttons that are switched off are recorded too: Ok is inactive here in the "opens"
        // cases, yet one of them expects its click.
        var clicks = screen.RecordClicks();
        // Lets the first appearance of the button grow old, so that only the change below can hold
        // the key back.
        screen.Wait(seconds: 0.5);

        switch (change)
        {
            case "opens":
                ok.Object.Active = true;
                break;
            case "changes its face":
                face.Object.Active = true;
                break;
            case "shows a red dot":
                dot.Object.Active = true;
                break;
            case "changes its price":
                price.Text = "20";
                break;
        }

        // Gives the change one frame on screen even where the wait is 0.
        screen.Step();
        screen.Wait(wait);
        screen.HurriedPress(Enter);
        Assert.Equal(takes ? 1 : 0, clicks.Count);
    });

    [Fact]
    public void ThePointerIsAHandOverAnAvailableControlThatAnswersItAndTheScenesOwnElsewhere() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var button = screen.Put("Button", new Button(), y: -600);
        screen.Put("Switch", new Toggle(), y: -400);
        screen.Put("Unavailable", new Button { Interactable = false }, y: -200);
        screen.Put("Backdrop", new Button { Answers = false });
        screen.Put("Picture", new Panel(), y: 200);
        screen.Put("Inside", new Panel(), width: 80, height: 40, under: button);

        // What the scene behind offers shows only where the interface is not; its drag shows everywhere.
        (string Where, PointerShape Scene, PointerShape Shape)[] cases =
        [
            ("Button", PointerShape.Arrow, PointerShape.Hand), ("Inside", PointerShape.Grab, PointerShape.Hand),
            ("Switch", PointerShape.Arrow, PointerShape.Hand), ("Unavailable", PointerShape.Grab, PointerShape.Arrow),
            ("Backdrop", PointerShape.Grab, PointerShape.Arrow), ("Picture", PointerShape.Grab, PointerShape.Arrow),
            ("Button", PointerShape.Grabbing, PointerShape.Grabbing), ("Nothing", PointerShape.Grab, PointerShape.Grab),
        ];
        // An unavailable or unanswering control, or a mere picture, gives the arrow and hides the
        // scene's Grab. A panel inside a button gives the button's hand, and Grabbing wins even
        // over a button. The point at y 800 lies outside all the controls.
        foreach (var (where, scene, shape) in cases)
        {
            EventSystem.SceneShape = scene;
            screen.Point(PointerAction.Move, where == "Nothing" ? new Vector2(0, 800) : screen.Reach(where));
            Assert.True(EventSystem.PointerShape == shape, $"{where} with {scene}: {EventSystem.PointerShape}");
        }

        EventSystem.SceneShape = PointerShape.Arrow;

        screen.Hover("Button");
        screen.Point(PointerAction.Leave, Vector2.Zero);
        Assert.Equal(PointerShape.Arrow, EventSystem.PointerShape);
        // Hovering brings back the hand, so the arrow below can only come from switching the
        // events off, with no further move of the pointer.
        screen.Hover("Button");
        screen.Events.Enabled = false;
        Assert.Equal(PointerShape.Arrow, EventSystem.PointerShape);
    });
}
