/*
 * Draws a posed robot whose last part, the blade, is solid up to a certain height and a glowing
 * blueprint above it. Draw poses body and blade alike, cuts the blade in two, has Portrait render
 * the solid half with the body, and then lets DrawBlueprint draw the rest over it. The two halves
 * meet only because the portrait's bounds and OnCanvas are both derived from Side, FeetDrop and
 * UnitsPerMetre.
 */
using SkiaSharp;

namespace Brontal.Content;

/// <summary>The robot of the title screen: the first one in its triumph, with its blade still a blueprint.</summary>
internal static class TitleRobot
{
    public const int Side = 1200;

    /// <summary>How far below the picture's middle the feet stand.</summary>
    public const float FeetDrop = 515;

    private const float UnitsPerMetre = 214;
    private const float BuiltBelow = 3.9f;
    private const double Yaw = -10;

    private static readonly Vector3 s_Eye = new(0, 1.7f, 11);
    private static readonly SKColor s_Cyan = new(0xFF00D8FF);

    public static void Draw(SKCanvas canvas)
    {
        var robot = RobotModel.All.OfType<ForemanModel>().Single();
        var role = TableAudit.Of(Bake.Current).Tables.Role.Rows.FirstOrDefault(row => row.ModelPath == robot.Name);
        // Relies on the blade being the last of the robot's parts.
        var body = Posed(robot, Solid.Of(robot.Parts.SkipLast(1).Select(part => part.Solid)));
        var blade = Posed(robot, robot.Parts[^1].Solid);
        // Reversing both direction and limit keeps the other half: -y up to -3.9 is y from 3.9
        // upwards. The cut follows the posing, so it is level in the picture.
        var (built, planned) = (Cut(blade, Vector3.UnitY, BuiltBelow), Cut(blade, -Vector3.UnitY, -BuiltBelow));

        // The picture's middle lies 515 / 214, about 2.41 metres, above the feet.
        var middle = new Vector3(0, FeetDrop / UnitsPerMetre, 0);
        var reach = new Vector3(Side / UnitsPerMetre * (0.5f - Portrait.Margin));
        using var picture = Portrait.Draw(
            body + built, new Bounds(middle - reach, middle + reach), Livery.Parse(role?.Colour ?? ""), Side);
        using var lamps = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, -4, 16, 16, s_Cyan.WithAlpha(80)) };
        canvas.DrawBitmap(picture, 0, 0, SKSamplingOptions.Default, lamps);
        DrawBlueprint(canvas, planned);
    }

    /// <summary>As one who stands before it sees it.</summary>
    private static Solid Posed(RobotModel robot, Solid solid) => robot.Triumph.Carry(solid).Turned(yaw: Yaw).Select(corner =>
    {
        // Perspective worked into the shape itself: a corner at Z = 1 is enlarged by 11 / 10 about
        // the eye's axis, one at Z = 0 stays put. Z must stay below 11.
        var seen = s_Eye + (corner.Position - s_Eye) * s_Eye.Z / (s_Eye.Z - corner.Position.Z);
        // The line above leaves each corner at Z = 0, so its own depth is put back to tell front
        // from back.
        return corner with { Position = seen with { Z = corner.Position.Z } };
    });

    private static Solid Cut(Solid solid, Vector3 direction, float limit) =>
        new(solid.Facets.Select(facet => facet.Below(direction, limit)).Where(facet => !facet.IsEmpty));

    private static void DrawBlueprint(SKCanvas canvas, Solid solid)
    {
        var mesh = solid.ToMesh();
        using var paint = new SKPaint { IsAntialias = true, Color = s_Cyan.WithAlpha(44) };
        using var faces = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. mesh.Triangles.Select(Place)], null);
        canvas.DrawVertices(faces, SKBlendMode.Modulate, paint);
        (paint.Color, paint.StrokeWidth) = (s_Cyan, 2);
        canvas.DrawPoints(SKPointMode.Lines, [.. Creases.Of(mesh).Select(Place)], paint);

        // Nothing of this half lies below the cut, so these are the points on it; the 0.01 allows
        // for rounding. Their bounds give the ends of the bright line.
        var edge = Bounds.Around(solid.Points.Where(point => point.Y < BuiltBelow + 0.01f));
        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (new SKColor(0xFFD6FAFF), 6, SKStrokeCap.Round);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 9);
        canvas.DrawLine(OnCanvas(edge.Min - Vector3.UnitX * 0.08f), OnCanvas(edge.Max + Vector3.UnitX * 0.08f), paint);

        SKPoint Place(int vertex) => OnCanvas(mesh.Vertices[vertex].Position);
    }

    /// <summary>
    /// The feet, at Y = 0, land at 600 + 515 = 1115. X is mirrored, and Y is turned over because
    /// canvas y grows downwards.
    /// </summary>
    private static SKPoint OnCanvas(Vector3 point) =>
        new(Side / 2f - point.X * UnitsPerMetre, Side / 2f + FeetDrop - point.Y * UnitsPerMetre);
}
