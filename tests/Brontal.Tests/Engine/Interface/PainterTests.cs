/*
 * Tests CanvasPainter, mostly by comparing pixels. Refresh tells whether anything changed and sets
 * ChangedAreas, and Repaint then paints onto a canvas, so Refresh has to come first. The
 * repainting tests keep one painter and one bitmap through a series of changes, and compare the
 * bitmap after each with one that a new painter has painted whole. The others check garbage,
 * sprites and the scaling of textures.
 */
using Brontal.Content;
using SkiaSharp;

namespace Brontal.Tests;

public sealed class PainterTests
{
    [Fact]
    public void RepaintingOnlyWhatChangedGivesThePictureOfAFullPainting() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var list = screen.PutList(rows: 9);
        foreach (var row in list.Content.Object.Children)
            row.Add(new Panel { Fill = new Gradient(Color.Hex(0x1E2D4A), Color.Hex(0x45E4FF)), Lip = new(Color.Black, 6) });
        var label = screen.Put("Label", new Label { Text = "jÅ 1", Outline = new Stripe(Color.Hex(0xFF0000), 4) }, y: 500);
        var glow = screen.Put("Glow", new Glow { Color = Color.Hex(0xFFB400) }, y: 480);
        var painter = new CanvasPainter();
        // This first painting also brings the painter up to date, so its next Refresh reports only
        // what changes from here on.
        using var kept = Painted(painter);
        using var canvas = new SKCanvas(kept);
        // The changes build on one another, and their order matters: the label has to be faded
        // before it is destroyed, and the glow changes its place among its siblings before it
        // moves away.
        Action[] changes =
        [
            () => label.Text = "A text that is far too long for its box, and so spills over its edges",
            () => label.Text = "短",
            () => glow.Object.SiblingIndex = 0,
            () => glow.Rect.Offset = new Vector2(300, -700),
            () => screen.Hover("Row2"),
            () => list.Offset = 250,
            () => screen.Find("Row4").Get<Button>()?.Interactable = false,
            () => label.Object.Add(new AlphaGroup { Alpha = 0.5f }),
            () => label.Object.Destroy(),
        ];

        foreach (var change in changes)
        {
            // Nothing may be left over from the change before, so the areas below belong to this
            // change alone.
            Assert.False(painter.Refresh());
            change();
            screen.Wait(0.3);
            Assert.True(painter.Refresh());
            // Without this limit, a painter that repainted everything at each change would pass
            // the comparison too.
            Assert.True(painter.ChangedAreas.ToArray().Sum(area => area.Width * area.Height) < kept.Width * kept.Height / 3);
            painter.Repaint(canvas);
            using var whole = Painted(new CanvasPainter());
            // Compares the bitmaps byte by byte, one colour channel at a time. A difference of 1
            // is allowed for rounding.
            Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        }
    });

    [Fact]
    public void AnOutlineThatPulsesOrMovesRepaintsOnlyAroundItsBorder() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        // With a clear fill only the border shows, so a change to it need not repaint the label in
        // the middle.
        var outline = screen.Put(
            "Outline", new Panel { Fill = Color.Clear, Corners = new(40, 8, 40, 8), Border = new(Color.Hex(0xFFB400), 6) }, 460, 220);
        screen.Put("Label", new Label { Text = "PRODUCE", FontSize = 60 }, 300, 80);
        // The glow lies over the lower border of the outline, whose half height is 110, so
        // repainting that border has to repaint the glow as well.
        var hand = screen.Put("Hand", new Glow { Color = Color.Hex(0x45E4FF) }, 120, 120, x: 60, y: -110);

        // One that a list's edge cuts through, as a row's can be.
        var edge = screen.Put("Edge", new ClipArea(), 500, 200, y: 260);
        // The clip reaches down to 100 below its own centre and this panel to 180, so its lower
        // border is cut off and only the rest can need repainting.
        var cut = screen.Put("Cut", new Panel { Fill = Color.Clear, Border = new(Color.Hex(0x45E4FF), 4) }, 400, 180, y: -90, under: edge);
        var painter = new CanvasPainter();
        using var kept = Painted(painter);
        using var canvas = new SKCanvas(kept);
        var middle = Display.ToPixels(Vector2.Zero);
        Action[] changes =
        [
            () => outline.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1),
            () => cut.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1),
            () => outline.Transform.LocalScale = new Vector3(1.02f, 0.97f, 1),
            () => outline.Rect.Offset = new Vector2(7.3f, -3.6f),
            () => outline.Border = new(Color.Hex(0xFFB400), 11),
            () => outline.Corners = new(64, 64, 2, 2),
            () => (hand.Rect.Offset, outline.Transform.LocalScale) = (new Vector2(60, -96.5f), new Vector3(1.04f, 1.04f, 1)),
        ];

        foreach (var change in changes)
        {
            change();
            screen.Wait(0.1);
            Assert.True(painter.Refresh());
            // The middle pixel lies inside the outline and far from its border. An area that holds
            // it would mean that the whole panel was repainted.
            Assert.DoesNotContain(painter.ChangedAreas.ToArray(), area => area.Contains((int)middle.X, (int)middle.Y));
            Assert.All(painter.ChangedAreas.ToArray(), area => Assert.True(area is { Width: > 0, Height: > 0 }, $"{area}"));
            painter.Repaint(canvas);
            using var whole = Painted(new CanvasPainter());
            Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        }

        // Filled, it changes all that it covers.
        outline.Fill = Color.Hex(0x1E2D4A).WithAlpha(0.5f);
        screen.Wait(0.1);
        Assert.True(painter.Refresh());
        // Now the same pixel has to be in a changed area, as the fill there is new.
        Assert.Contains(painter.ChangedAreas.ToArray(), area => area.Contains((int)middle.X, (int)middle.Y));
    });

    [Fact]
    public void AFrameOfAnUnchangedInterfaceMakesNoGarbage() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        foreach (var row in screen.PutList(rows: 9).Content.Object.Children)
        {
            row.Add(new Panel { Corners = new(9, 9, 9, 9), Fill = new(Color.White, Color.Black), Lip = new(Color.Black, 6) });
            screen.Put("Label", new Label { Text = "<b>Lv</b> 12" }, under: row.Rect);
        }

        screen.Hover("Row1");
        // Gives the effect of hovering time to end, so that the frames measured below have nothing
        // to animate.
        screen.Wait(1);
        var painter = new CanvasPainter();
        using var picture = Painted(painter);
        Assert.False(painter.Refresh());

        // The count covers only this thread, so the work of other threads does not disturb it. The
        // picture is painted beforehand, which keeps what the first painting allocates out of the
        // measure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        screen.Step(10);
        painter.Refresh();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64);
    });

    [Fact]
    public void PackedSpritesAreDrawnFilledTintedAndClipped() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var atlas = AtlasPacker.Pack("Test", [Source("Red", SKColors.Red, 40), Source("White", SKColors.White, 90)]);
        // A late sprite is named by its atlas and its name within it, with a dot between. The
        // answer for the atlas Other is null, which leaves Lost without a sprite.
        SpriteAtlas.Requested += (name, answer) => answer(name == atlas.Name ? atlas : null);
        var quarter = new Picture { LateSprite = "Test.Red", FillAmount = 0.25f };
        screen.Put("Late", quarter, 200, 200, y: 600);
        var clip = screen.Put("Clip", new ClipArea(), 100, 400);
        var blue = new Picture { Sprite = atlas.GetSprite("White"), Color = Color.Hex(0x0000FF) };
        screen.Put("Tinted", blue, 400, 200, under: clip);
        screen.Put("Lost", new Picture { LateSprite = "Other.Red" });

        using var picture = Painted(new CanvasPainter());
        // The pattern with var matches any value and only gives the point a name, so the default
        // is not reached.
        SKColor At(float x, float y) =>
            Display.ToPixels(new Vector2(x, y)) is var p ? picture.GetPixel((int)p.X, (int)p.Y) : default;

        // The picture spans -100 to 100, and a quarter filled from the left ends at -50: -75 is
        // red, while -25 and 75 are empty.
        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Empty], [At(-75, 650), At(-25, 650), At(75, 550)]);
        // White tinted blue gives blue. The second point is above the picture, whose half height
        // is 100, and the third is within it but outside the clip.
        Assert.Equal([SKColors.Blue, SKColors.Empty, SKColors.Empty], [At(0, 90), At(0, 110), At(70, 0)]);
        Assert.Equal(["Root/Lost: no sprite"], screen.ScreenFaults());
    });

    [Theory]
    [InlineData(64, 255)]
    [InlineData(32, 0)]
    public void AStripedPictureKeepsItsStripesUnlessItIsDrawnAtHalfItsSize(int pixels, int contrast) => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        using var stripes = new SKBitmap(64, 64);
        // The side of 64 is even, so odd and even indexes fall into columns: vertical stripes, one
        // pixel wide.
        stripes.Pixels = [.. Enumerable.Range(0, 64 * 64).Select(i => i % 2 == 0 ? SKColors.Black : SKColors.White)];
        // Dividing by the scale gives the side in units that covers just this many pixels on the
        // screen.
        var side = pixels / Display.Scale;
        screen.Put("Stripes", new TexturePicture { Texture = Texture.FromBitmap("Stripes", stripes) }, side, side);

        using var picture = Painted(new CanvasPainter());
        var (x, y) = (picture.Width / 2, picture.Height / 2);
        var (left, right) = (picture.GetPixel(x, y).Red, picture.GetPixel(x + 1, y).Red);

        // At full size two neighbours are black and white, 255 apart. At half size each pixel
        // blends one stripe of both, so the two are the same grey, and in either case they add up
        // to about 255.
        Assert.Equal(contrast, Math.Abs(left - right), tolerance: 8.0);
        Assert.Equal(255, left + right, tolerance: 8.0);
    });

    private static SpriteSource Source(string name, SKColor color, int side)
    {
        var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        return new SpriteSource(name, bitmap);
    }

    /// <summary>
    /// Paints the whole interface onto a new transparent bitmap, which the caller has to dispose.
    /// Pixels that nothing covers stay SKColors.Empty.
    /// </summary>
    private static SKBitmap Painted(CanvasPainter painter)
    {
        var bitmap = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter.Refresh();
        painter.Repaint(canvas);
        return bitmap;
    }
}
