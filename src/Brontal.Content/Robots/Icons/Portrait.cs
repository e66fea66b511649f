using SkiaSharp;

namespace Brontal.Content;

/// <summary>Draws a solid as it looks from ahead, lit as in the hall: a warm key, a cool fill and a cyan rim.</summary>
public static class Portrait
{
    public const float Margin = .04f;

    private static readonly Vector3 s_Key = Vector3.Normalize(new Vector3(.45f, .65f, .62f));
    private static readonly Vector3 s_Fill = Vector3.Normalize(new Vector3(-.7f, .05f, .6f));
    private static readonly Vector3 s_Rim = Vector3.Normalize(new Vector3(-.85f, .4f, -.25f));
    private static readonly Vector3 s_Gleam = Vector3.Normalize(s_Key + Vector3.UnitZ);

    /// <summary>A square picture that the frame just fits. What lies outside the frame may be cut off.</summary>
    public static SKBitmap Draw(Solid solid, Bounds frame, Livery livery, int pixels)
    {
        var (middle, side) = ((frame.Min + frame.Max) / 2, Math.Max(frame.Size.X, frame.Size.Y) / (1 - 2 * Margin));

        // The robot's right is the viewer's left.
        var scale = new Vector3(-1, -1, 1) / side;
        var picture = new Rasteriser(pixels);
        foreach (var (corners, finish, _) in solid.Facets)
        {
            var places = Array.ConvertAll(corners, corner => (corner.Position - middle) * scale + new Vector3(.5f, .5f, 4));
            var colours = Array.ConvertAll(corners,
                corner => Lit(livery.Of(finish), finish, corner.Normal, (corner.Position.Y - middle.Y) / side));
            for (var i = 2; i < corners.Length; i++)
                picture.Fill(places[0], places[i - 1], places[i], colours[0], colours[i - 1], colours[i]);
        }

        return picture.ToBitmap();
    }

    private static Vector3 Lit(Vector3 colour, Finish finish, Vector3 normal, float height)
    {
        var albedo = colour * colour;
        if (finish == Finish.Glow)
            return albedo * 1.3f + new Vector3(albedo.Y * .25f * normal.Z * normal.Z);

        var light = new Vector3(.26f, .29f, .36f) * (1 + .4f * normal.Y)
            + new Vector3(1.05f, .98f, .86f) * Facing(s_Key) * (.9f + .5f * height)
            + new Vector3(.14f, .19f, .28f) * Facing(s_Fill);
        var gleam = MathF.Pow(Facing(s_Gleam), 14) * (finish == Finish.Steel ? .45f : .09f);
        return albedo * light + new Vector3(gleam) + new Vector3(.06f, .3f, .42f) * MathF.Pow(Facing(s_Rim), 3);

        float Facing(Vector3 toward) => Math.Max(Vector3.Dot(normal, toward), 0);
    }
}
