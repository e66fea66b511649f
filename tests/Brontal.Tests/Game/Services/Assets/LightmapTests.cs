/*
 * Checks that a LightmapConfig applies its fog, lightmaps and renderer indices when its scene
 * joins the stage, and that RestoreLightmapConfig puts back the values it found.
 */
namespace Brontal.Tests;

public sealed class LightmapTests
{
    [Fact]
    public void ASceneAppliesItsLightingAndCanPutBackWhatItFound() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var before = new LightmapData(new Texture());
        (Lighting.Lightmaps, Lighting.FogEnd) = ([before], 50);
        var root = new SceneObject("Yard");
        var lit = root.AddChild("Lit").Add(new MeshRenderer { LightmapIndex = 0 });
        var unlit = root.AddChild("Unlit").Add<MeshRenderer>();
        var ground = root.AddChild("Ground").Add(new Terrain { LightmapIndex = 0 });
        var config = root.Add(new LightmapConfig
        {
            Setting = new()
            {
                UseFog = true,
                LightmapsColor = [new Texture(), new Texture()],
                RendererInfos = [new(lit, 1, Vector4.One), new(unlit, 1, Vector4.One)],
                TerrainRendererInfo = new(null, 1, Vector4.One),
            },
        });
        (bool, float, int, int, int) State() =>
            (Lighting.UseFog, Lighting.FogEnd, lit.LightmapIndex, unlit.LightmapIndex, ground.LightmapIndex);

        // Joining the stage is what applies the setting; nothing else is called. The terrain's
        // entry names no renderer, yet the Ground terrain receives its index.
        root.SetParent(Stage.Current);
        Assert.Equal((true, 300, 1, 1, 1), State());
        Assert.Equal(2, Lighting.Lightmaps.Length);

        config.RestoreLightmapConfig();
        // The renderer that was given no lightmap index beforehand keeps its new one; the other
        // two return to 0.
        Assert.Equal((false, 50, 0, 1, 0), State());
        Assert.Equal([before], Lighting.Lightmaps);
    });
}
