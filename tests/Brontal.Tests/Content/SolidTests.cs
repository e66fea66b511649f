/*
 * Measures solids by their facets, so that one set of sums checks shapes of different kinds. The
 * second test sets a stud on a tilted box and reads how deep it sits.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class SolidTests
{
    private const Finish Steel = Finish.Steel;

    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        (Solid Solid, double Volume)[] cases =
        [
            (Steel.Box(1, 2, 3), 6),
            (Steel.Box(1, 2, 3).Banded(Finish.Glow, -1, 0), 6),
            (Steel.Loft(.25, (0, 1, 1), (2, 1, 1)), 1.75),
            (Steel.Spike((0, 2, 2), (3, 0, 0)), 2),
            (Steel.Cylinder(1, 1), 3.06),
            (Steel.Hoop(1, .5, 1), 2.3),
            (Steel.Plate(1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
            (Steel.Shell((1, 0, 0), (1, 1, 0), (1, 0, 1), (.2, .2, .2)), 1),
            (Steel.Box(1, 1, 1).Turned(20, 30).Banded(Finish.Glow, -.1, .2).At(2, 0, 0).Mirrored(), 1),
        ];
        Assert.All(cases, each =>
        {
            var facets = each.Solid.Facets;
            // The area vectors of a closed surface cancel out; a missing facet leaves a remainder.
            Assert.Equal(0, facets.Aggregate(Vector3.Zero, (sum, facet) => sum + facet.Area).Length(), tolerance: .001);
            // Each facet adds the signed volume of a pyramid from the origin. For a 1 by 2 by 3
            // box centred there, each face gives 1, together 6. An inside-out solid would come out
            // negative.
            Assert.Equal(each.Volume, facets.Sum(facet => Vector3.Dot(facet.Corners[0].Position, facet.Area)) / 3,
                tolerance: .01);
            Assert.All(facets,
                facet => Assert.All(facet.Corners, corner => Assert.True(Vector3.Dot(corner.Normal, facet.Area) > 0)));
        });
    }

    [Fact]
    public void AFittingLiesOnTheSurfaceOrIsRefused()
    {
        var (slope, stud) = (Steel.Box(1, 1, 1).Turned(pitch: 30), Finish.Glow.Box(.1, .1, .02));
        var fitted = new Solid(slope.Front(.2, 0, stud).Facets.Where(facet => facet.Finish == Finish.Glow))
            .Turned(pitch: -30).Bounds;
        // Turned back, the box's front lies at .5, so a stud .02 thick is sunk by half.
        Assert.Equal(.49, fitted.Min.Z, tolerance: .001);
        Assert.Equal(.51, fitted.Max.Z, tolerance: .001);
        // An offset of 2 lies beyond the box, where there is no surface to sit on.
        Assert.Throws<ArgumentException>(() => slope.Front(2, 0, stud));
    }
}
