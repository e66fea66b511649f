using SkiaSharp;

namespace Brontal.Content;

/// <summary>Poses parts for their pictures, so that each fills its square.</summary>
public static class PartIcon
{
    private const double Yaw = -28, Tilt = 12;

    // What is this many times longer than it is wide lies on the diagonal.
    private const float Slender = 2.4f;

    public static SKBitmap Of(RobotPart part, Livery livery, int pixels)
    {
        var posed = ThreeQuarter(Closed(part.Display ?? part.Solid));
        if (Bounds.Around(posed.Points).Size is var size && size.Y > size.X * Slender)
            posed = posed.Turned(roll: 42);
        return Portrait.Draw(posed, Bounds.Around(posed.Points), livery, pixels);
    }

    /// <summary>The head, with as much of the body round it as the square holds.</summary>
    public static SKBitmap Bust(RobotModel robot, Livery livery, int pixels, float zoom = 1)
    {
        var head = Bounds.Around(ThreeQuarter(robot.Parts.Single(part => part.Name == "head").Solid).Points);
        var margin = new Vector3(.16f, .1f, 0) / zoom;
        var frame = new Bounds(head.Min - margin - Vector3.UnitY * .3f / zoom, head.Max + margin with { Y = 0 });
        return Portrait.Draw(ThreeQuarter(Solid.Of(robot.Parts.Select(part => part.Solid))), frame, livery, pixels);
    }

    private static Solid ThreeQuarter(Solid solid) => solid.Turned(yaw: Yaw).Turned(pitch: Tilt);

    /// <summary>Brings the two halves of a pair side by side.</summary>
    private static Solid Closed(Solid solid)
    {
        if (solid.Facets.Any(facet => facet.Corners.Any(corner => corner.Position.X * facet.Corners[0].Position.X <= 0)))
            return solid;

        var gap = solid.Points.Min(point => Math.Abs(point.X)) - .02f;
        return solid.Select(corner => corner with { Position = corner.Position - Vector3.UnitX * float.CopySign(gap, corner.Position.X) });
    }
}
