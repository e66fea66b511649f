/*
 * Tests how layouts size and place their children. Each test builds a small tree with
 * TestScreen.Put, steps the screen so that the layouts run, and compares the resulting rectangles
 * with sums of sizes, spacing and padding. A change to the tree shows in the rectangles only after
 * the next step, so a step comes between a change and its check.
 */
namespace Brontal.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AnIconAndItsPriceStayCentredAndShrinkWhenTheRowIsFull() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var row = screen.Put("Row", new HorizontalLayout { Spacing = 10 }, width: 300);
        var icon = screen.Put("Icon", new Panel(), 50, 50, under: row);
        var price = screen.Put("Price", new Label { FontSize = 40 }, height: 50, under: row);

        foreach (var text in (string[])["5", "96.5K", "1,234,567,890.5"])
        {
            price.Text = text;
            screen.Step();
            // The row is centred on 0, so equal distances of the icon's left and the price's right
            // from 0 mean that the pair is centred.
            Assert.Equal(-icon.Rect.WorldBounds.Left, price.Rect.WorldBounds.Right, 0.01f);
            // Of the row's 300 units, the icon takes 50 and the spacing 10, which leaves the price
            // 240 at most.
            Assert.Equal(Math.Min(price.PreferredWidth, 240), price.Rect.Bounds.Width, 0.01f);
            Assert.False(price.Overflows);
        }

        // This is the longest text, which fits only in letters smaller than the 40 asked for.
        Assert.InRange(price.ShownFontSize, 26, 39);
    });

    [Fact]
    public void NestedListsFollowTheirRowsWithinTheFrame() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var outer = screen.Put("Outer", new VerticalLayout { Spacing = 10, Padding = new Insets(20), Stretch = true }, 400);
        var section = screen.Put("Section", new VerticalLayout { Stretch = true }, under: outer);
        var last = screen.Put("Last", new Panel(), under: outer);
        var row = screen.Put("Row", new Panel(), under: section);
        var note = screen.Put("Note", new Label { Text = "Short", FontSize = 50 }, under: section);
        // Were this child counted, its height of 999 would show in the sums below.
        screen.Put("Back", new IgnoreLayout(), height: 999, under: section);
        outer.Object.Add(new SizeFitter { Vertical = true });
        section.Object.Add(new SizeFitter { Vertical = true });

        void Expect(float height, float lastFromTop)
        {
            screen.Step();
            Assert.Equal(height, outer.Rect.Bounds.Height, 0.01f);
            Assert.Equal(lastFromTop, outer.Rect.WorldBounds.Top - last.Rect.WorldBounds.Top, 0.01f);
        }

        // The row is 100 high and the one-line note 60, so the section is 160. With Last at 100,
        // the spacing of 10 and the padding of 20 at both ends, that makes 310, and Last begins at
        // 20 + 160 + 10 = 190.
        Expect(310, 190);
        note.Text = "A note that needs two lines";
        // A second line adds 60 to the note, and with it to the section, the outer list and the
        // place of Last.
        Expect(370, 250);
        row.Object.Active = false;
        Expect(270, 150);
        last.Object.SiblingIndex = 0;
        Expect(270, 20);
        section.Object.Destroy();
        // Only Last and the padding remain, 20 + 100 + 20; the spacing goes with the section.
        Expect(140, 20);
    });

    [Fact]
    public void AGridRefillsItsRowsWhenItsParentIsResized() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var frame = screen.Put("Frame", new Panel(), 320, 400);
        var grid = screen.Put("Grid", new GridLayout { Spacing = new Vector2(10) }, under: frame);
        grid.Rect.Stretch();
        var cells = Enumerable.Range(0, 4).Select(i => screen.Put($"{i}", new Panel(), under: grid).Rect).ToArray();

        screen.Step();
        // Three cells of 100 with two gaps of 10 fill the 320 exactly. The fourth starts a new row
        // at the left, 110 lower.
        Assert.Equal([new(-110, 150), new(0, 150), new(110, 150), new(-110, 40)], cells.Select(cell => cell.WorldBounds.Centre));
        frame.Rect.Size = new Vector2(300, 400);
        screen.Step();
        // At 300 only two cells fit, and their 210 units are centred in the frame.
        Assert.Equal([new(-55, 150), new(55, 150), new(-55, 40), new(55, 40)], cells.Select(cell => cell.WorldBounds.Centre));
    });

    [Fact]
    public void ALayoutLeavesItsChildrenAloneUntilSomethingChangesWhileItIsEnabled() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.Put("List", new VerticalLayout(), height: 200);
        var first = screen.Put("First", new Panel(), under: list);
        var second = screen.Put("Second", new Panel(), under: list);
        screen.Step();

        // An offset set by hand shows whether the list has placed its children again: it must
        // outlast a step without changes, and also the loss of a child while the list is disabled.
        second.Rect.Offset = new Vector2(7, 7);
        screen.Step();
        list.Enabled = false;
        first.Object.SetParent(screen.Root);
        screen.Step();
        Assert.Equal(new Vector2(7, 7), second.Rect.Offset);

        list.Enabled = true;
        screen.Step();
        // Once enabled, the list catches up: Second is now its only child and moves to the top of
        // the 200 units, with its centre at 100 - 50.
        Assert.Equal(new Vector2(0, 50), second.Rect.Offset);
    });
}
