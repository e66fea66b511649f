/*
 * Draws one plate from a text of corners, either solid or as a blueprint. Both ways start with
 * Corners, which parses the outline and mirrors it for the left side, and Inset, which moves the
 * edges inwards by Bevel to get the face. The strips between the two outlines form the bevel, and
 * Shade colours each by how its normal from Normal lies to the light. All of this relies on the
 * corners running clockwise on a canvas whose y grows downwards.
 */
using System.Xml;
using SkiaSharp;

namespace Brontal.Content;

/// <summary>A convex plate of the title drawing: a face inside a bevel that is lit from the upper left.</summary>
/// <param name="Outline">The corners, clockwise, as "x,y x,y ...".</param>
internal sealed record Armour(string Outline, SKColor Color, float Bevel = 10)
{
    /// <summary>
    /// Points from the plate towards the light; with y downwards, both parts negative mean up and
    /// to the left.
    /// </summary>
    private static readonly Vector2 s_Light = Vector2.Normalize(new Vector2(-0.55f, -0.85f));
    private static readonly SKColor s_Shadow = new(0xFF0A1020);
    private static readonly SKColor s_Warm = new(0xFFFFF4DC);
    private static readonly SKColor s_Cyan = new(0xFF00D8FF);

    public bool Glows { get; init; }

    /// <summary>
    /// XmlConvert reads a full stop as the decimal point whatever the machine's culture. Corners
    /// must be parted by exactly one space, as a second one yields an empty corner that throws a
    /// FormatException.
    /// </summary>
    public static SKPoint[] Parse(string outline) =>
    [
        .. outline.Split(' ').Select(corner => Array.ConvertAll(corner.Split(','), XmlConvert.ToSingle))
            .Select(xy => new SKPoint(xy[0], xy[1])),
    ];

    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    /// <summary>Draws the plate on the right (side 1) or mirrored on the left (side -1).</summary>
    public void DrawSolid(SKCanvas canvas, int side)
    {
        // Mirrored corners are already in clockwise order here, so nothing below depends on the
        // side.
        var outer = Corners(side);
        using var paint = new SKPaint { IsAntialias = true };
        using var outline = Polygon(outer);
        if (Glows)
        {
            paint.Color = Color;
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 12);
            canvas.DrawPath(outline, paint);
            paint.MaskFilter = null;
            // A glowing plate has no bevel strips: a halo in its own colour, then a face three
            // quarters of the way to white.
            paint.Color = Mix(Color, SKColors.White, 0.75f);
            canvas.DrawPath(Polygon(Inset(outer)), paint);
            return;
        }

        paint.Color = Mix(Color, s_Shadow, 0.5f);
        paint.ImageFilter = SKImageFilter.CreateDropShadow(0, 6, 6, 6, s_Shadow.WithAlpha(170));
        canvas.DrawPath(outline, paint);
        // Cleared before the strips are drawn, or each of them would cast a shadow of its own.
        paint.ImageFilter = null;

        var inner = Inset(outer);
        for (var i = 0; i < outer.Length; i++)
        {
            // Wraps round, so that the last strip joins the last corner to the first.
            var next = (i + 1) % outer.Length;
            paint.Color = Shade(Normal(outer[i], outer[next]));
            canvas.DrawPath(Polygon(outer[i], outer[next], inner[next], inner[i]), paint);
        }

        var bounds = outline.Bounds;
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
            [Mix(Color, s_Warm, 0.14f), Mix(Color, s_Shadow, 0.26f)], SKShaderTileMode.Clamp);
        canvas.DrawPath(Polygon(inner), paint);
    }

    /// <summary>Draws the plate as it looks before it is built.</summary>
    public void DrawBlueprint(SKCanvas canvas, int side)
    {
        var outer = Corners(side);
        var inner = Inset(outer);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xB80C3A60) };
        canvas.DrawPath(Polygon(outer), paint);

        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 1.5f, s_Cyan.WithAlpha(130));
        canvas.DrawPath(Polygon(inner), paint);
        for (var i = 0; i < outer.Length; i++)
            canvas.DrawLine(outer[i], inner[i], paint);

        (paint.StrokeWidth, paint.Color) = (2.5f, s_Cyan);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 5);
        canvas.DrawPath(Polygon(outer), paint);
    }

    /// <summary>
    /// The result is opaque, since the alpha of both colours is dropped. Amounts must lie within 0
    /// to 1 to keep the channels in a byte; Shade reaches at most 0.62.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));

    /// <summary>
    /// The outward normal of an edge, for clockwise corners: a top edge from (0,0) to (10,0) gives
    /// (0,-1), which is up. Two equal corners in a row have no direction and give NaN.
    /// </summary>
    private static Vector2 Normal(SKPoint from, SKPoint to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private SKColor Shade(Vector2 normal)
    {
        // A top edge has a light of about 0.84 and goes 0.42 towards warm; a bottom edge has -0.84
        // and goes 0.55 towards shadow. An edge side-on to the light is still shaded by 0.2.
        var light = Vector2.Dot(normal, s_Light);
        return light > 0 ? Mix(Color, s_Warm, light * 0.5f) : Mix(Color, s_Shadow, 0.2f - light * 0.42f);
    }

    /// <summary>
    /// Mirroring turns clockwise into anticlockwise, so the order is reversed to restore it;
    /// otherwise the normals would point inwards and Inset would enlarge the plate.
    /// </summary>
    private SKPoint[] Corners(int side) =>
        side > 0 ? Parse(Outline) : [.. Parse(Outline).Select(corner => new SKPoint(-corner.X, corner.Y)).Reverse()];

    private SKPoint[] Inset(SKPoint[] corners) =>
    [
        .. corners.Select((corner, i) =>
        {
            var before = Normal(corners[(i + corners.Length - 1) % corners.Length], corner);
            var after = Normal(corner, corners[(i + 1) % corners.Length]);
            // Dividing by 1 plus the dot product moves both edges by exactly Bevel, whatever the
            // angle. At the top right corner (100,0) of a square the normals are (0,-1) and (1,0),
            // the shift is (10,-10) and the inner corner (90,10). An edge that doubles straight
            // back would divide by zero.
            var shift = (before + after) * Bevel / (1 + Vector2.Dot(before, after));
            return new SKPoint(corner.X - shift.X, corner.Y - shift.Y);
        }),
    ];
}
