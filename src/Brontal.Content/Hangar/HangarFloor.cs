/*
 * Makes the floor as one flat card, and a lightmap computed texel by texel to lie over it. Both
 * cover the same square of Extent units centred on the turntable, with texel rows running along z.
 * LightAt takes its lamp positions from HangarModel, so the streaks follow the ribs when those
 * move.
 */
using SkiaSharp;

namespace Brontal.Content;

/// <summary>The hangar's floor and the light that lies on it.</summary>
internal static class HangarFloor
{
    private const float Extent = 32;
    private const int Texels = 256;

    public static Mesh Mesh()
    {
        var floor = new SceneryBuilder();
        var centre = new Vector3(0, HangarModel.FloorHeight, 0);
        floor.Card(centre, Vector3.UnitX * Extent, Vector3.UnitZ * Extent, SceneryFinish.Floor);
        return floor.ToMesh();
    }

    public static Texture Lightmap()
    {
        using var bitmap = new SKBitmap(Texels, Texels);
        for (var y = 0; y < Texels; y++)
        {
            for (var x = 0; x < Texels; x++)
            {
                // Samples the middle of a texel: 0 becomes -15.94 and 255 becomes 15.94.
                var light = LightAt((((new Vector2(x, y) + new Vector2(0.5f)) / Texels) - new Vector2(0.5f)) * Extent);
                // Stores the square root of a quarter of the light, which leaves more steps for
                // the dark: light 1 gives 127, and 4 or more gives 255.
                var stored = Vector3.Min(Vector3.SquareRoot(light / 4), Vector3.One) * byte.MaxValue;
                bitmap.SetPixel(x, y, new SKColor((byte)stored.X, (byte)stored.Y, (byte)stored.Z));
            }
        }

        return Texture.FromBitmap("HangarFloor", bitmap);
    }

    // A pool around the turntable, its own shadow at its foot, and a streak in front of each rib's lamp.
    private static Vector3 LightAt(Vector2 place)
    {
        var radius = place.Length();
        var light = new Vector3(0.2f + (0.6f * Fade(radius / 9))) + (new Vector3(1, 2.4f, 3) * Fade(radius / 2.9f));
        foreach (var depth in HangarModel.RibDepths)
        {
            // Math.Abs serves both walls at once. The streak is centred at 3.1 from the middle,
            // one unit before the rib.
            var fromLamp = new Vector2((Math.Abs(place.X) - HangarModel.RibReach + 0.15f) / 0.35f, (place.Y - depth + 1) / 1.3f);
            light += new Vector3(0.3f, 1.6f, 1.9f) * Fade(fromLamp.Length());
        }

        // Within 1.7 of the middle a tenth of the light is left; at 1.92 it is already two thirds.
        return light * (1 - (0.9f * Fade(Math.Max(radius - 1.7f, 0) / 0.22f)));

        static float Fade(float distance) => MathF.Exp(-distance * distance);
    }
}
