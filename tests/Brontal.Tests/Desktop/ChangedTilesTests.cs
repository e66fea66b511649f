using Brontal.Desktop;
using Brontal.Lab;
using CsCheck;
using SkiaSharp;

namespace Brontal.Tests;

/// <summary>The parts of a repainted area of the interface that are uploaded, laid together and shown.</summary>
public sealed class ChangedTilesTests
{
    private const int Side = ChangedTiles.Side;

    // Any area, in rows that may lie further apart than it is wide, with a few of its pixels repainted in another colour.
    // Each is repainted once: a colour flipped twice would be as it was.
    private static readonly Gen<(int Width, int Height, int Gap, (int X, int Y)[] Changed)> s_Repaintings =
        from width in Gen.Int[1, 75]
        from height in Gen.Int[1, 75]
        from gap in Gen.Int[0, 9]
        from changed in Gen.Select(Gen.Int[0, width - 1], Gen.Int[0, height - 1]).Array[0, 12]
        select (width, height, gap, changed.Distinct().ToArray());

    [Fact]
    public void ThePartsHoldEveryPixelThatDiffersAndNoTileThatIsAsItWas() =>
        s_Repaintings.Sample(repainting =>
        {
            var (width, height, gap, changed) = repainting;
            var area = SKRectI.Create(37, 11, width, height);
            var (before, after) = Repaint(width, height, gap, changed);
            List<SKRectI> parts = [new SKRectI(0, 0, 1, 1)];
            ChangedTiles.Find(before, after, width + gap, area, parts);

            // What was in the list before is left as it was.
            Assert.Equal(new SKRectI(0, 0, 1, 1), parts[0]);
            parts.RemoveAt(0);
            Assert.All(parts, part => Assert.True(area.Contains(part)));
            Assert.All(changed, pixel => Assert.Contains(parts, part => part.Contains(area.Left + pixel.X, area.Top + pixel.Y)));
            for (var i = 0; i < parts.Count; i++)
                Assert.All(parts[(i + 1)..], other => Assert.False(parts[i].IntersectsWith(other)));

            // Each tile of a part, counted from the area's corner, holds a pixel that differs.
            foreach (var part in parts)
            {
                for (var top = part.Top; top < part.Bottom; top += Side)
                {
                    for (var left = part.Left; left < part.Right; left += Side)
                    {
                        var tile = SKRectI.Intersect(part, SKRectI.Create(left, top, Side, Side));
                        Assert.Contains(changed, pixel => tile.Contains(area.Left + pixel.X, area.Top + pixel.Y));
                    }
                }
            }
        });

    // A glow that pulses around a button: the button within is left as it was, and the tiles down each side are one part.
    [Fact]
    public void ARingThatChangesAroundAStillMiddleIsFourParts()
    {
        var (width, height) = (64, 64);
        var border = Enumerable.Range(0, width).SelectMany(i => new[] { (i, 0), (i, height - 1), (0, i), (width - 1, i) });
        var (before, after) = Repaint(width, height, gap: 0, [.. border]);
        List<SKRectI> parts = [];
        ChangedTiles.Find(before, after, width, SKRectI.Create(100, 200, width, height), parts);

        Assert.Equal(
            [new(100, 200, 164, 216), new(100, 216, 116, 248), new(148, 216, 164, 248), new(100, 248, 164, 264)],
            parts.OrderBy(part => part.Top).ThenBy(part => part.Left));
    }

    private static (uint[] Before, uint[] After) Repaint(int width, int height, int gap, (int X, int Y)[] changed)
    {
        var stride = width + gap;
        var before = Enumerable.Range(0, width * height).Select(i => 0xff102030u + (uint)(i % 7)).ToArray();
        var after = new uint[((height - 1) * stride) + width];
        for (var y = 0; y < height; y++)
            before.AsSpan(y * width, width).CopyTo(after.AsSpan(y * stride));
        foreach (var (x, y) in changed)
            after[(y * stride) + x] ^= 0x00ff0000;
        return (before, after);
    }
}

/// <summary>The interface through the real renderer, where only what a repainting changed is uploaded and shown.</summary>
public sealed class InterfaceFrameTests
{
    // With no camera the scene is black, so the frame shows the interface's own premultiplied colours.
    [Fact]
    public void EachFrameShowsTheInterfaceAsAWholePaintingDoesAndTellsOfEveryPixelThatChanged() => Fresh.Run(() =>
    {
        using var window = new OffscreenWindow(new WindowSize(540, 960), asGraphicsCard: false);
        using var screen = new TestScreen();
        var label = screen.Put("Label", new Label { Text = "1 coin", Outline = new Stripe(Color.Hex(0xFF0000), 4) }, y: 300);
        var panels = new[] { (X: -340f, Light: 0x45E4FFu), (X: 340f, Light: 0xFF9A3Cu) }.Select(each => screen.Put(
            $"Panel {each.X}",
            new Panel { Fill = new Gradient(Color.Hex(0x1E2D4A), Color.Hex(each.Light)), Lip = new(Color.Black, 8) },
            width: 380, height: 400, x: each.X, y: -150)).ToArray();
        var glow = screen.Put("Glow", new Glow { Color = Color.Hex(0xFFB400) }, y: -600);
        screen.Step();
        window.Draw();

        // The painter's own account of what changed: the box of each graphic that came, went or changed.
        var tracker = new CanvasPainter();
        using var scratch = Painted(tracker);
        using var scratchCanvas = new SKCanvas(scratch);

        // A panel's lip that changes colour leaves the middle of its box as it was; two apart are two areas to compare.
        (Action Change, bool Repaints, bool Narrows)[] changes =
        [
            (() => label.Text = "2 coins", true, false),
            (() => Array.ForEach(panels, panel => panel.Lip = new(Color.White, 8)), true, true),
            (() => glow.Rect.Offset += new Vector2(3, 2), true, false),
            (() => label.Text = "2 coins", false, false),
            (() => label.Object.Destroy(), true, false),
        ];

        foreach (var (change, repaints, narrows) in changes)
        {
            using var before = window.Capture();
            change();
            screen.Step();
            using var after = window.Capture();
            var changed = window.Changed.ToArray();
            for (var row = 0; row < after.Height; row++)
            {
                for (var column = 0; column < after.Width; column++)
                {
                    if (before.GetPixel(column, row) != after.GetPixel(column, row))
                        Assert.Contains(changed, part => part.Clip(new PixelArea(column, after.Height - 1 - row, 1, 1)) is { IsEmpty: false });
                }
            }

            // The painting is premultiplied, as what the frame lays over black.
            using var whole = Painted(new CanvasPainter());
            var painted = whole.GetPixelSpan();
            for (var row = 0; row < after.Height; row++)
            {
                for (var column = 0; column < after.Width; column++)
                {
                    var (kept, at) = (after.GetPixel(column, row), ((row * whole.Width) + column) * 4);
                    Assert.InRange(Math.Abs(kept.Blue - painted[at]), 0, 1);
                    Assert.InRange(Math.Abs(kept.Green - painted[at + 1]), 0, 1);
                    Assert.InRange(Math.Abs(kept.Red - painted[at + 2]), 0, 1);
                }
            }

            Assert.Equal(repaints, tracker.Refresh());
            var repainted = tracker.ChangedAreas.ToArray().Sum(part => part.Width * part.Height);
            if (narrows)
                Assert.InRange(changed.Sum(part => part.Width * part.Height), 1, repainted / 4);
            tracker.Repaint(scratchCanvas);
        }
    });

    private static SKBitmap Painted(CanvasPainter painter)
    {
        var bitmap = new SKBitmap(Display.WindowWidth, Display.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter.Refresh();
        painter.Repaint(canvas);
        return bitmap;
    }
}
