/*
 * Holds the plain data that LightmapConfig copies to and from the global Lighting state. The three
 * texture arrays of a setting run in parallel, so one position in each describes one lightmap, and
 * the index in a RendererInfo counts in that same order.
 */
namespace VodoRizi.Runtime;

/// <summary>The records in which a scene's lighting is kept.</summary>
public static class Lightmap
{
    /// <summary>Where a renderer lies on which lightmap.</summary>
    public readonly record struct RendererInfo(Renderer? renderer, int LightmapIndex, Vector4 LightmapOffsetScale);

    /// <summary>Sky, ambient light, fog and lightmaps.</summary>
    public sealed class SettingProperty
    {
        [Baked] public Material? Skybox { get; set; }
        [Baked] public LightmapMode Mode { get; set; }
        /// <summary>
        /// Its length decides how many lightmaps are applied; LightmapsDir and ShadowMask may be
        /// shorter, and a missing entry counts as null.
        /// </summary>
        [Baked] public Texture?[] LightmapsColor { get; set; } = [];
        [Baked] public Texture?[] LightmapsDir { get; set; } = [];
        [Baked] public Texture?[] ShadowMask { get; set; } = [];
        [Baked] public LightProbes? Probes { get; set; }
        [Baked] public Color AmbientColor { get; set; }
        [Baked] public AmbientMode AmbientMode { get; set; }
        [Baked] public Color SkyColor { get; set; }
        [Baked] public Color EquatorColor { get; set; }
        [Baked] public Color GroundColor { get; set; }
        [Baked] public bool UseFog { get; set; }
        [Baked] public Color FogColor { get; set; }
        [Baked] public FogMode FogMode { get; set; } = FogMode.Linear;
        [Baked] public float FogDensity { get; set; }
        [Baked] public float LinearFogStartDistance { get; set; }
        [Baked] public float LinearFogEndDistance { get; set; } = 300;
        [Baked] public RendererInfo[] RendererInfos { get; set; } = [];
        /// <summary>
        /// Recorded without a renderer; ApplyConfig gives this place to the first active terrain
        /// that it finds.
        /// </summary>
        [Baked] public RendererInfo TerrainRendererInfo { get; set; }
    }
}
