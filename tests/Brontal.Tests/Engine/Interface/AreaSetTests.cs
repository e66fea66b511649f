using CsCheck;
using SkiaSharp;

namespace Brontal.Tests;

public sealed class AreaSetTests
{
    private static readonly Gen<SKRectI> Rect =
        Gen.Select(Gen.Int[-50, 1000], Gen.Int[-50, 1800], Gen.Int[0, 300], Gen.Int[0, 300],
            (left, top, width, height) => new SKRectI(left, top, left + width, top + height));

    [Fact]
    public void WhateverIsAddedLiesWholeInOneOfAFewAreasThatNeverOverlap() =>
        Rect.Array[0, 40].Sample(rects =>
        {
            var set = new AreaSet();
            foreach (var rect in rects)
                set.Add(rect);

            var areas = set.Areas.ToArray();
            Assert.InRange(areas.Length, 0, AreaSet.MaxAreas);
            Assert.All(rects.Where(rect => !rect.IsEmpty), rect => Assert.Contains(areas, area => area.Contains(rect)));
            for (var i = 0; i < areas.Length; i++)
                Assert.All(areas[(i + 1)..], other => Assert.False(areas[i].IntersectsWith(other)));
            Assert.Equal(rects.All(rect => rect.IsEmpty), set.IsEmpty);
        });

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
}
