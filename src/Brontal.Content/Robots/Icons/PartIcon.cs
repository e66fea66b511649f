using SkiaSharp;

namespace Brontal.Content;

/// <summary>Poses parts for their pictures, so that each fills its square.</summary>
public static class PartIcon
{
    private const double Yaw = -28, Tilt = 12, Diagonal = 42;

    // What is this many times longer than it is wide lies on the diagonal.
    private const float Slender = 2.45f;

    private static readonly string[] s_BustParts = ["head", "core", "chest"];

    public static SKBitmap Of(RobotPart part, Livery livery, int pixels)
    {
        var solid = part.Display ?? part.Solid;
        var (right, left) = (Side(solid, 1), Side(solid, -1));
        var isPair = right.Facets.Length + left.Facets.Length == solid.Facets.Length
            && right.Facets.Length * left.Facets.Length > 0;
        var posed = isPair ? Staggered(ThreeQuarter(right), ThreeQuarter(left)) : ThreeQuarter(solid);
        if (posed.Bounds.Size is var size && size.Y > size.X * Slender)
            posed = posed.Turned(roll: Diagonal);
        return Portrait.Draw(posed, posed.Bounds, livery, pixels);
    }

    /// <summary>The head, on as much of the chest as the square holds.</summary>
    public static SKBitmap Bust(RobotModel robot, Livery livery, int pixels)
    {
        var head = ThreeQuarter(robot.Parts.Single(part => part.Name == "head").Solid).Bounds;
        var bust = ThreeQuarter(Solid.Of(robot.Parts.Where(part => s_BustParts.Contains(part.Name)).Select(part => part.Solid)));
        return Faded(Portrait.Draw(bust, head with { Min = head.Min - Vector3.UnitY * head.Size.Y * .25f }, livery, pixels));
    }

    /// <summary>The robot from the waist up, to show a paint.</summary>
    public static SKBitmap HalfLength(RobotModel robot, Livery livery, int pixels)
    {
        var whole = ThreeQuarter(Solid.Of(robot.Parts.Select(part => part.Solid)));
        var top = whole.Bounds.Max.Y;
        return Faded(Portrait.Draw(whole, new Bounds(new Vector3(0, top * .54f, 0), new Vector3(0, top, 0)), livery, pixels));
    }

    private static Solid ThreeQuarter(Solid solid) => solid.Turned(yaw: Yaw).Turned(pitch: Tilt);

    private static Solid Side(Solid solid, int side) =>
        new(solid.Facets.Where(facet => facet.Corners.All(corner => corner.Position.X * side > 0)));

    /// <summary>Tall halves of a pair stand side by side; of squat ones, the far one looks over the near one.</summary>
    private static Solid Staggered(Solid near, Solid far)
    {
        var size = near.Bounds.Size;
        var across = Math.Clamp(size.Y - size.X, size.X * .6f, size.X);
        var up = Math.Clamp(size.X + across - size.Y, 0, size.Y * .7f);
        return near + far.Placed(near.Bounds.Min - far.Bounds.Min + new Vector3(-across, up, -size.Z), Quaternion.Identity);
    }

    /// <summary>Lets a body that runs out of the picture fade away instead of ending at a cut.</summary>
    private static SKBitmap Faded(SKBitmap picture)
    {
        using var canvas = new SKCanvas(picture);
        var (side, clear, solid) = (picture.Width, SKColors.Transparent, SKColors.White);
        using var down = SKShader.CreateLinearGradient(default, new SKPoint(0, side),
            [solid, clear], [.8f, 1], SKShaderTileMode.Clamp);
        using var across = SKShader.CreateLinearGradient(
            default, new SKPoint(side, 0), [clear, solid, solid, clear], [0, .1f, .9f, 1], SKShaderTileMode.Clamp);
        foreach (var fade in new[] { down, across })
        {
            using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            canvas.DrawPaint(paint);
        }

        return picture;
    }
}
