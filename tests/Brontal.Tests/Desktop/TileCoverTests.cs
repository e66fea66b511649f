using Brontal.Desktop;
using CsCheck;

namespace Brontal.Tests;

/// <summary>The tiles of the window that a picture of what moves is laid into the frame by, where it was and where it is.</summary>
public sealed class TileCoverTests
{
    private const int Side = TileCover.Side;

    // A few boxes of triangles, some reaching beyond the window, for the cover before and the cover now.
    private static readonly Gen<(int Width, int Height, Box[] Before, Box[] Now)> s_Covers =
        from width in Gen.Int[1, 90]
        from height in Gen.Int[1, 90]
        from before in Boxes(width, height)
        from now in Boxes(width, height)
        select (width, height, before, now);

    [Fact]
    public void ThePartsHoldAllThatEitherCoverTouchesAndNoTileThatNeitherDoes() =>
        s_Covers.Sample(covers =>
        {
            var (width, height, before, now) = covers;
            var window = new PixelArea(0, 0, width, height);
            var (was, @is) = (Cover(width, height, before), Cover(width, height, now));
            List<PixelArea> parts = [];
            @is.AddParts(window, was, parts);

            Assert.All(parts, part => Assert.Equal(part, window.Clip(part)));
            for (var i = 0; i < parts.Count; i++)
                Assert.All(parts[(i + 1)..], other => Assert.True(parts[i].Clip(other).IsEmpty));

            // Every pixel within two of a box lies in a part, and every tile of a part lies within two of a box.
            var boxes = before.Concat(now).ToArray();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var inPart = parts.Any(part => !part.Clip(new PixelArea(x, y, 1, 1)).IsEmpty);
                    if (boxes.Any(box => box.Reaches(x, y, 2)))
                        Assert.True(inPart, $"({x}, {y}) is left out");
                    if (inPart)
                        Assert.Contains(boxes, box => box.Reaches(x / Side * Side, y / Side * Side, Side + 2));
                }
            }
        });

    [Fact]
    public void APartIsClippedToTheAreaAskedForAndAPointOfNoPlaceTakesInAllOfTheWindow()
    {
        var cover = Cover(100, 50, [new Box(3, 3, 20, 4)]);
        List<PixelArea> parts = [];
        cover.AddParts(new PixelArea(8, 2, 40, 5), other: null, parts);
        Assert.Equal([new PixelArea(8, 2, 24, 5)], parts);
        Assert.False(cover.IsWhole);

        cover.Mark(float.NaN, 0, 10, 10);
        Assert.True(cover.IsWhole);
        cover.Reset(100, 50);
        Assert.False(cover.IsWhole);
    }

    private static TileCover Cover(int width, int height, Box[] boxes)
    {
        var cover = new TileCover();
        cover.Reset(width, height);
        foreach (var box in boxes)
            cover.Mark(box.Left, box.Bottom, box.Right, box.Top);
        return cover;
    }

    private static Gen<Box[]> Boxes(int width, int height) =>
        (from left in Gen.Float[-20, width + 20]
         from bottom in Gen.Float[-20, height + 20]
         from wide in Gen.Float[0, 30]
         from high in Gen.Float[0, 30]
         select new Box(left, bottom, left + wide, bottom + high)).Array[0, 4];

    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        // True when the pixel, or one that far from it, meets the box.
        public bool Reaches(int x, int y, float by) =>
            x + 1 + by > Left && x - by <= Right && y + 1 + by > Bottom && y - by <= Top;
    }
}
