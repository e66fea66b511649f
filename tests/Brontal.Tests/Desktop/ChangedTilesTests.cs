using Brontal.Desktop;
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
