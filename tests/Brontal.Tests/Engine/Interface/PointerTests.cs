/*
 * Tests what the pointer and the keyboard do to the interface: which object is hit, when a press
 * and a release make a click, and how toggles, sliders, lists, dropdowns and text fields share the
 * input. The tests put controls on a TestScreen, then send input through its helpers or straight
 * into the queue of Input, which is worked off by a later Step. RecordClicks returns a list that
 * grows with the clicks, so it has to be called before them.
 */
namespace Brontal.Tests;

public sealed class PointerTests
{
    [Fact]
    public void TwentyClicksWithinOneFrameCountAsTwenty() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        Display.Resize(1600, 900);
        // In a window of 1600 by 900 the column is 506 pixels wide and begins at 547. The button's
        // centre therefore lies at pixel 980 across and 90 down, where the presses land.
        screen.Put("Button", new Button(), x: 400, y: 800);
        var clicks = screen.RecordClicks();

        for (var i = 0; i < 40; i++)
            Input.Queue(i % 2 == 0 ? PointerAction.Press : PointerAction.Release, new Vector2(980, 90));
        screen.Step();

        Assert.Equal(20, clicks.Count);
        Assert.True(Input.PointerWentDown && Input.PointerWentUp);
        // The touch counts from the column's left and the window's bottom: 980 - 547 = 433 and 900
        // - 90 = 810.
        Assert.Equal(new Touch(0, new Vector2(433, 810), new Vector2(980, -90), TouchPhase.Ended), Input.GetTouch(0));
    });

    [Fact]
    public void ThePointerHitsTheTopmostThingThatTakesIt() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var high = screen.Put("High", new Canvas { SortingOrder = 5 });
        var cover = screen.Put("Cover", new Panel(), under: high);
        screen.Put("Under", new Button());
        var clip = screen.Put("Clip", new ClipArea());
        var over = screen.Put("Over", new Panel(), width: 900, height: 20, under: clip);
        screen.Put("Text", new Label { Text = "Passes" });
        string? At(float x, float y) => HitTest.At(new Vector2(x, y))?.Name;

        Assert.Equal("Cover", At(0, 0));
        // A tap on a covered object fails, and the message names what is in the way.
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => screen.Tap("Under")).Message);
        cover.Object.Add(new AlphaGroup { BlocksRaycasts = false });
        // Once Cover lets the pointer through, Over is hit within its 20 units of height and Under
        // above that. At 300 Over would still be there, being 900 wide, but the clip cuts it off.
        Assert.Equal(("Over", "Under", null), (At(0, 0), At(0, 40), At(300, 0)));
        over.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Turned by 90 degrees, Over is tall and narrow, so the point above the middle now hits it
        // and the one beside it does not.
        Assert.Equal(("Over", "Under"), (At(0, 40), At(80, 0)));
        // A scale of zero leaves Over no surface to hit, and the search has to go on to what lies
        // below.
        over.Transform.LocalScale = Vector3.Zero;
        Assert.Equal("Under", At(0, 0));
    });

    [Fact]
    public void AClickNeedsBothEndsOnAnAvailableButtonAndAnEnabledEventSystem() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var button = screen.Put("Button", new Button());
        var clicks = screen.RecordClicks();

        // The first drag presses on the button and lets go beside it, and the second does the
        // reverse. Neither is a click.
        screen.Drag("Button", by: new Vector2(400, 0));
        screen.DragFrom(new Vector2(400, 0), by: new Vector2(-400, 0));
        button.Interactable = false;
        screen.Tap("Button");
        (button.Interactable, screen.Events.Enabled) = (true, false);
        screen.TapAt(Vector2.Zero);
        Assert.False(EventSystem.IsPointerOverInterface);
        Assert.Empty(clicks);

        // A window that loads between the press and the release must not cost the click. The button, which became
        // available under the resting pointer, is first given the moment in which it takes no press.
        screen.Events.Enabled = true;
        screen.Wait(seconds: 0.5);
        screen.Point(PointerAction.Press, Vector2.Zero);
        screen.Events.Enabled = false;
        screen.Step();
        screen.Events.Enabled = true;
        screen.Point(PointerAction.Release, Vector2.Zero);
        Assert.Single(clicks);
    });

    /// <param name="change">What changes under the resting pointer after a first click.</param>
    /// <param name="x">Where the second click lands; away from the first, the player went there.</param>
    [Theory]
    [InlineData("mark", 0, 0, false)]
    [InlineData("twin", 0, 0, false)]
    [InlineData("availability", 0, 0, false)]
    [InlineData("price", 0, 0, true)]
    [InlineData("dot", 0, 0, true)]
    [InlineData("twin", 30, 0, true)]
    [InlineData("twin", 0, 0.5, true)]
    public void AClickReachesOnlyWhatThePlayerSawUnderThePointer(string change, float x, double wait, bool takes) =>
        Fresh.Run(() =>
        {
            using var screen = new TestScreen();
            var button = screen.Put("Button", new Button());
            var mark = screen.Put("Mark", new Panel(), width: 40, height: 40, under: button);
            var price = screen.Put("Price", new Label { Text = "10" }, under: button);
            var dot = screen.Put("Dot", new Panel(), width: 20, height: 20, under: button);
            // Both dot and mark are panels that appear on the button, but only the dot carries a
            // WaitingMark, and only the mark costs the player the click.
            dot.Object.Add<WaitingMark>();
            dot.Object.Active = false;
            var twin = screen.Put("Twin", new Button());
            (mark.Object.Active, twin.Object.Active) = (false, false);
            var clicks = screen.RecordClicks();
            button.Interactable = change != "availability";
            screen.TapAt(Vector2.Zero);
            // The first tap has counted as a click, except where the button was not available.
            // Taking this count off leaves only what the second tap did.
            var seen = clicks.Count;

            switch (change)
            {
                case "mark":
                    mark.Object.Active = true;
                    break;
                case "twin":
                    (button.Object.Active, twin.Object.Active) = (false, true);
                    break;
                case "availability":
                    button.Interactable = true;
                    break;
                case "price":
                    price.Text = "20";
                    break;
                case "dot":
                    dot.Object.Active = true;
                    break;
            }

            screen.Step();
            screen.Wait(wait);
            // With the twin, the click counts if the pointer has moved by 30 units or if half a
            // second has passed; one step after the change, on the same spot, it does not.
            screen.HurriedTapAt(new Vector2(x, 0));
            Assert.Equal(takes ? 1 : 0, clicks.Count - seen);
        });

    [Fact]
    public void AGroupKeepsOneToggleOnEvenWhenAListenerChoosesAnother() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var group = screen.Root.Add<ToggleGroup>();
        var toggles = "ABC"
            .Select((name, i) => screen.Put($"{name}", new Toggle { Group = group, IsOn = i == 0 }, y: i * 200)).ToArray();
        var changes = new List<string>();
        foreach (var toggle in toggles)
            toggle.ValueChanged += on => changes.Add(toggle.Object.Name + (on ? "+" : "-"));
        // When C goes on, this turns B on from within C's own event. When C goes off, the value is
        // false and B stays as it is.
        toggles[2].ValueChanged += on => toggles[1].IsOn |= on;

        screen.Tap("B", times: 2);
        screen.Tap("C");

        // The second tap on B changes nothing, as the group does not let its last toggle go off.
        // The tap on C gives B- C+, and the listener then gives C- B+. The recorder was added
        // first, so C+ is noted before what follows from it.
        Assert.Equal("A- B+ B- C+ C- B+", string.Join(' ', changes));
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
    });

    [Fact]
    public void ASliderInAListTakesTheDragUnlessItIsOnlyAGauge() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 10);
        var slider = screen.Put("Slider", new Slider { MaxValue = 10 }, 400, 60, under: screen.Find("Row2").Rect);
        slider.Fill = screen.Put("Fill", new Panel(), 0, 60, under: slider).Rect;

        screen.Drag("Slider", by: new Vector2(100, 150));
        // The drag starts in the middle, at 200 of 400 units, and ends at 300, which is 7.5 of 10.
        // Its upward part must not scroll the list.
        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal(300, slider.Fill.Bounds.Width, 0.1f);
        Assert.Equal(0, list.Offset);

        slider.Interactable = false;
        screen.Drag("Slider", by: new Vector2(-100, 150));
        Assert.Equal(7.5f, slider.Value, 0.01f);
        // A slider that takes no input leaves the drag to the list, which scrolls by the 150 units
        // of its upward part.
        Assert.Equal(150, list.Offset, 0.1f);
    });

    [Fact]
    public void ADropdownAndATextFieldTakeInputUntilAClickElsewhere() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var caption = screen.Put("Dropdown", new Label());
        var list = screen.Put("List", new Canvas { SortingOrder = 1 }, under: caption);
        var options = "AB"
            .Select((name, i) => screen.Put($"{name}", new Label { Text = $"{name}" }, y: -100 - (100 * i), under: list));
        var buttons = options.Select(option => option.Object.Add<Button>());
        // The queries above are lazy, so the labels and their buttons are made only here, as the
        // options are spread into the array. Going through either query again would put a second
        // set on the screen.
        caption.Object.Add(new Dropdown { Caption = caption, List = list.Object, Options = [.. buttons] });
        var field = screen.Put("Field", new TextField(), y: 400);

        screen.Tap("Dropdown");
        screen.Tap("B");
        Assert.Equal(("B", false), (caption.Text, screen.IsShown("List")));
        screen.Tap("Dropdown");
        // This one click closes the list and also gives the field the keyboard.
        screen.Tap("Field");
        Assert.False(screen.IsShown("List"));

        // The first backspace finds the field empty and does nothing. The second takes the t off
        // bolt, and the d makes it bold.
        Input.QueueText("\bbolt\bd");
        screen.Step();
        screen.Tap("Dropdown");
        Input.QueueText("lost");
        screen.Step();
        Assert.Equal("bold", field.Text);
    });
}
