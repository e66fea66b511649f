using CsCheck;
using SkiaSharp;

namespace Brontal.Tests;

public sealed class AreaSetTests
{
    private static readonly Gen<SKRectI> Rect =
        Gen.Select(Gen.Int[-50, 1000], Gen.Int[-50, 1800], Gen.Int[0, 300], Gen.Int[0, 300],
            (left, top, width, height) => new SKRectI(left, top, left + width, top + height));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhateverIsAddedIsHeldByAFewAreasThatNeverOverlap(bool joinsOnlyWhereCheaper) =>
        Rect.Array[0, 40].Sample(rects =>
        {
            var set = new AreaSet(joinsOnlyWhereCheaper);
            foreach (var rect in rects)
                set.Add(rect);

            var areas = set.Areas.ToArray();
            Assert.InRange(areas.Length, 0, AreaSet.MaxAreas);
            for (var i = 0; i < areas.Length; i++)
                Assert.All(areas[(i + 1)..], other => Assert.False(areas[i].IntersectsWith(other)));

            // The areas never overlap, so a rectangle that they hold is as large as its shares of them together.
            Assert.All(rects, rect => Assert.Equal(Pixels(rect), areas.Sum(area => Pixels(SKRectI.Intersect(area, rect)))));
            if (!joinsOnlyWhereCheaper)
                Assert.All(rects.Where(rect => Pixels(rect) > 0), rect => Assert.Contains(areas, area => area.Contains(rect)));

            // A rectangle of no width or height holds no pixel, though Skia calls it empty only where its sides are all 0.
            Assert.Equal(rects.All(rect => Pixels(rect) == 0), set.IsEmpty);
            Assert.All(areas, area => Assert.True(Pixels(area) > 0));
        });

    // A robot that sways on its turntable: where it was and where it is join, and the turntable keeps to itself.
    [Fact]
    public void AreasThatMeetAtACornerStayApartWhereJoiningThemWouldTakeInMore()
    {
        var set = new AreaSet(joinsOnlyWhereCheaper: true);
        var turntable = new SKRectI(0, 400, 500, 480);
        set.Add(turntable);
        set.Add(new SKRectI(200, 0, 300, 420));
        set.Add(new SKRectI(203, 0, 303, 420));

        Assert.Equal([turntable, new SKRectI(200, 0, 303, 400)], set.Areas.ToArray().OrderBy(area => -area.Width));
    }

    [Fact]
    public void AnAreaBeyondTheLastIsTakenInByTheOneThatGrowsLeast()
    {
        var set = new AreaSet();
        for (var i = 0; i < AreaSet.MaxAreas; i++)
            set.Add(SKRectI.Create(i * 200, 0, 10, 10));

        set.Add(SKRectI.Create(415, 0, 10, 10));

        Assert.Equal(AreaSet.MaxAreas, set.Areas.Length);
        Assert.Contains(SKRectI.Create(400, 0, 25, 10), set.Areas.ToArray());
    }

    private static long Pixels(SKRectI rect) => rect.Width > 0 && rect.Height > 0 ? (long)rect.Width * rect.Height : 0;
}
