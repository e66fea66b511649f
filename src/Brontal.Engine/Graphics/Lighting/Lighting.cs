namespace Brontal.Engine;

/// <summary>The sky, the ambient light, the fog and the lightmaps of the open scenes.</summary>
public static class Lighting
{
    /// <summary>Fills the picture behind everything; without it the camera's background colour does.</summary>
    public static Material? Skybox { get; set; }

    public static AmbientMode AmbientMode { get; set; }

    public static Color AmbientColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    public static Color SkyColor { get; set; }

    public static Color EquatorColor { get; set; }

    public static Color GroundColor { get; set; }

    public static bool UseFog { get; set; }

    public static Color FogColor { get; set; }

    public static FogMode FogMode { get; set; }

    public static float FogDensity { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; } = 300;

    public static LightmapData[] Lightmaps { get; set; } = [];
}
