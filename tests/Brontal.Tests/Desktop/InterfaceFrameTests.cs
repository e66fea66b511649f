using Brontal.Desktop;
using Brontal.Lab;
using SkiaSharp;

namespace Brontal.Tests;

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
