/*
 * Swaps a scene's baked lighting into the global Lighting state when the component is created,
 * after recording what was there in OriginalSetting. ReadSettings and ApplyConfig mirror each
 * other: one gathers the live values into a setting, the other writes a setting out, so a value
 * added to one needs its counterpart in the other. RestoreLightmapConfig replays the recording
 * through the same ApplyConfig.
 */
namespace VodoRizi.Runtime;

/// <summary>Applies its scene's lighting when it is created, and can put back the lighting that it found.</summary>
public class LightmapConfig : Component
{
    [Baked]
    public Lightmap.SettingProperty? Setting { get; set; }

    /// <summary>
    /// Null until a Setting has been applied on creation; after that, the lighting as it stood just
    /// before.
    /// </summary>
    public Lightmap.SettingProperty? OriginalSetting { get; private set; }

    public void RestoreLightmapConfig()
    {
        // Without a Setting nothing was recorded, and there is nothing to undo. The recording is
        // kept, so a second call applies it again.
        if (OriginalSetting is not null)
            ApplyConfig(OriginalSetting);
    }

    public virtual void ApplyConfig(Lightmap.SettingProperty setting)
    {
        (Lighting.Skybox, Lighting.AmbientMode, Lighting.AmbientColor) =
            (setting.Skybox, setting.AmbientMode, setting.AmbientColor);
        (Lighting.SkyColor, Lighting.EquatorColor, Lighting.GroundColor) =
            (setting.SkyColor, setting.EquatorColor, setting.GroundColor);
        (Lighting.UseFog, Lighting.FogColor, Lighting.FogMode) = (setting.UseFog, setting.FogColor, setting.FogMode);
        Lighting.FogDensity = setting.FogDensity;
        (Lighting.FogStart, Lighting.FogEnd) = (setting.LinearFogStartDistance, setting.LinearFogEndDistance);
        // The colour textures set the count: with three of them and two directions, the third
        // lightmap gets a null direction.
        Lighting.Lightmaps =
        [
            .. setting.LightmapsColor.Select((color, i) =>
                new LightmapData(color, setting.LightmapsDir.ElementAtOrDefault(i), setting.ShadowMask.ElementAtOrDefault(i))),
        ];

        // Touches the listed renderers only; Place passes over an entry whose renderer is null.
        foreach (var info in setting.RendererInfos)
            Place(info.renderer, info);
        Place(Active<Terrain>().FirstOrDefault(), setting.TerrainRendererInfo);
    }

    /// <summary>Records the present lighting; what the scene has no say in is carried over from the setting given.</summary>
    public virtual void ReadSettings(ref Lightmap.SettingProperty setting) => setting = new()
    {
        Mode = setting.Mode,
        Probes = setting.Probes,
        Skybox = Lighting.Skybox,
        AmbientColor = Lighting.AmbientColor,
        AmbientMode = Lighting.AmbientMode,
        SkyColor = Lighting.SkyColor,
        EquatorColor = Lighting.EquatorColor,
        GroundColor = Lighting.GroundColor,
        UseFog = Lighting.UseFog,
        FogColor = Lighting.FogColor,
        FogMode = Lighting.FogMode,
        FogDensity = Lighting.FogDensity,
        LinearFogStartDistance = Lighting.FogStart,
        LinearFogEndDistance = Lighting.FogEnd,
        LightmapsColor = [.. Lighting.Lightmaps.Select(lightmap => lightmap.Color)],
        LightmapsDir = [.. Lighting.Lightmaps.Select(lightmap => lightmap.Direction)],
        ShadowMask = [.. Lighting.Lightmaps.Select(lightmap => lightmap.ShadowMask)],
        RendererInfos = [.. Active<MeshRenderer>().Where(each => each.LightmapIndex != Renderer.NoLightmap).Select(PlaceOf)],
        TerrainRendererInfo = Active<Terrain>().FirstOrDefault() is { } terrain
            ? PlaceOf(terrain) with { renderer = null }
            : setting.TerrainRendererInfo,
    };

    protected override void OnCreate() => SwichLightmapConfig();

    private static Lightmap.RendererInfo PlaceOf(Renderer renderer) =>
        new(renderer, renderer.LightmapIndex, renderer.LightmapScaleOffset);

    private static void Place(Renderer? renderer, Lightmap.RendererInfo info)
    {
        if (renderer is not null)
            (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (info.LightmapIndex, info.LightmapOffsetScale);
    }

    private IEnumerable<T> Active<T>() where T : Renderer =>
        Object.GetAllInChildren<T>().Where(each => each.Object.ActiveInScene);

    /// <summary>
    /// Records first and applies second, because ReadSettings reads the same live state that
    /// ApplyConfig overwrites.
    /// </summary>
    private void SwichLightmapConfig()
    {
        if (Setting is null)
            return;

        // An empty setting is enough here: ReadSettings takes from it only Mode, Probes and, when
        // no terrain is active, the terrain's place, so these stay at their defaults in the
        // recording.
        var original = new Lightmap.SettingProperty();
        ReadSettings(ref original);
        OriginalSetting = original;
        ApplyConfig(Setting);
    }
}
