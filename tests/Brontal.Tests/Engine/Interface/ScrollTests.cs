/*
 * Checks how a ScrollView answers drags, flings, presses and the wheel. Each test puts a list on a
 * TestScreen, sends it pointer input and reads back Offset, which is 0 at the top. Rows are 100
 * high in a view of 500, so the far end lies at 700 for 12 rows and at 500 for 10.
 */
namespace Brontal.Tests;

public sealed class ScrollTests
{
    [Fact]
    public void ADragMovesTheListInsteadOfPressingItsButton() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 30);
        var clicks = screen.RecordClicks();

        screen.Drag("Row3", by: new Vector2(0, 200));
        screen.Wait(1);
        Assert.Equal(200, list.Offset, 0.5f);
        // A drag this short still counts as a click on Row4, while the drag of 200 on Row3 must
        // not appear among the clicks.
        screen.Drag("Row4", by: new Vector2(6, 6));
        screen.Tap("Row29");
        screen.Tap("Row0");

        Assert.Equal(["Row4", "Row29", "Row0"], clicks);
    });

    [Fact]
    public void AFlingCoastsAndTheEndsAreElastic() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 12);

        screen.Drag("Row1", by: new Vector2(0, -300));
        // Past its end the list follows only part of the pointer's 300.
        Assert.InRange(list.Offset, -200, -50);
        screen.Wait(1);
        Assert.Equal(0, list.Offset, 0.01f);

        screen.Drag("Row3", by: new Vector2(0, 100), fling: true);
        screen.WaitUntil(() => !list.IsMoving);
        Assert.InRange(list.Offset, 170, 400);

        screen.Drag("Row5", by: new Vector2(0, 400), fling: true);
        // Waiting for more than 700 proves the overshoot before the list settles back on its end.
        screen.WaitUntil(() => list.Offset > 700);
        screen.WaitUntil(() => !list.IsMoving);
        Assert.Equal(700, list.Offset, 0.01f);
    });

    [Fact]
    public void APressThatStopsAFastListClicksNothing() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 30);
        var clicks = screen.RecordClicks();

        screen.Drag("Row4", by: new Vector2(0, 400), fling: true);
        screen.TapAt(Vector2.Zero);

        Assert.False(list.IsMoving);
        Assert.Empty(clicks);
    });

    [Fact]
    public void TheWheelStopsAtTheEndsAndCodeCanOverruleIt() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 10);
        var progress = 0f;
        list.Scrolled += value => progress = value;

        screen.Wheel("List", notches: 3);
        // Notches past the top are dropped, so this one moves the full 174 from 0 instead of
        // working off the three before it.
        screen.Wheel("List", notches: -1);
        Assert.Equal(174, list.Offset, 0.1f);
        screen.Wheel("List", notches: -30);
        Assert.Equal(1, progress, 0.001f);

        screen.Find("Row9").Active = false;
        // Nine rows leave 900 - 500 = 400, so the step has to pull the offset back from 500.
        screen.Step();
        Assert.Equal(400, list.Offset, 0.01f);

        screen.Point(PointerAction.Wheel, Vector2.Zero, notches: 1);
        // An offset set by code must outlast whatever the notch began; the disabled list then
        // ignores a drag that would have led to 223.
        list.Content.Offset = new Vector2(0, 123);
        screen.Wait(1);
        list.Enabled = false;
        screen.Drag("Row3", by: new Vector2(0, 100));
        Assert.Equal(123, list.Offset, 0.01f);
    });
}
