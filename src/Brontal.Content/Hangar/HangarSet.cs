/*
 * Adds the static surroundings of the play scene to objects that PlaySceneRecipe creates. Geometry
 * comes from HangarModel, HangarFloor and SceneryBuilder, and materials from ShaderRecipe. The
 * floor's light takes two steps: AddHangar adds the floor as a Terrain, and Night supplies the
 * lightmap with the settings that tie it to terrain, so the scene needs both.
 */
namespace Brontal.Content;

/// <summary>The things that stand in the play scene: the hangar, the lights and the turntable.</summary>
internal static class HangarSet
{
    private static readonly Color s_Cyan = Color.Hex(0x00D8FF);

    public static void AddHangar(SceneObject background, Bake bake)
    {
        var hangar = new HangarModel();
        var scenery = ShaderRecipe.Material(bake, ShaderRecipe.Scenery);
        // The halos need a mesh of their own because their shader is drawn in a translucent pass,
        // while the scenery's is solid. The low alpha keeps the glow faint.
        var halo = ShaderRecipe.Material(bake, ShaderRecipe.Halo, tint: s_Cyan.WithAlpha(0.13f));
        background.AddChild("Structure")
            .Add(new MeshRenderer { Mesh = hangar.Structure.ToMesh(), Material = scenery, IsBackdrop = true });
        background.AddChild("Halos").Add(new MeshRenderer { Mesh = hangar.Halos.ToMesh(), Material = halo, IsBackdrop = true });
        background.AddChild("Floor").Add(new Terrain { Mesh = HangarFloor.Mesh(), Material = scenery, IsBackdrop = true });
    }

    /// <summary>
    /// LightmapIndex 0 refers to the single entry of LightmapsColor, so the two must change
    /// together. The fog starts at 4 units and is full at 46.
    /// </summary>
    public static Lightmap.SettingProperty Night(Bake bake) => new()
    {
        Skybox = ShaderRecipe.Material(bake, ShaderRecipe.Sky, Color.Hex(0x0A1020), Color.Hex(0x24466F)),
        AmbientMode = AmbientMode.Gradient,
        SkyColor = Color.Hex(0x7488AE),
        EquatorColor = Color.Hex(0x4A5878),
        GroundColor = Color.Hex(0x2E4460),
        UseFog = true,
        FogColor = Color.Hex(0x0C1628),
        LinearFogStartDistance = 4,
        LinearFogEndDistance = 46,
        LightmapsColor = [HangarFloor.Lightmap()],
        TerrainRendererInfo = new Lightmap.RendererInfo(null, LightmapIndex: 0, new Vector4(1, 1, 0, 0)),
    };

    /// <summary>The camera looks along z, so the key shines from its left and the rim from behind, on the right.</summary>
    public static void AddLights(SceneObject scene)
    {
        Add("Key", Color.Hex(0xFFF0DC), 1.75f, pitch: 40, yaw: 36);
        Add("Fill", Color.Hex(0x8FB4FF), 0.42f, pitch: 8, yaw: -55);
        Add("Rim", Color.Hex(0x59DFFF), 1.5f, pitch: 14, yaw: -132);

        // A light shines along its own z axis: a positive pitch tilts it down, and a positive yaw
        // turns it towards positive x. At yaw -132 the rim light therefore travels back towards
        // the camera.
        void Add(string name, Color color, float intensity, float pitch, float yaw)
        {
            var light = scene.AddChild(name).Add(new DirectionalLight { Color = color, Intensity = intensity, ShadowRadius = 3 });
            light.Transform.LocalPosition = new Vector3(0, 2, 0);
            light.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        }
    }

    public static void AddTurntable(SceneObject root, Bake bake)
    {
        var shape = new SceneryBuilder();
        // The foot reaches down to the hangar floor, so a change of FloorHeight stretches the
        // turntable's skirt instead of leaving a gap.
        var foot = new Vector2(1.74f, HangarModel.FloorHeight);
        // The points run from the axis outwards and then down, which puts the outside on the left
        // of the line, as Lathe requires.
        shape.Lathe([new(0, 0), new(1.55f, 0), new(1.6f, -0.04f), new(1.6f, -0.08f), new(1.7f, -0.11f), foot]);
        var material = ShaderRecipe.Material(bake, ShaderRecipe.Turntable, Color.Hex(0x34496B), s_Cyan);
        var turntable = root.AddChild("Turntable").Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = material });

        // Level with the soles, the deck would flicker through a foot that is still hollow.
        turntable.Transform.LocalPosition = new Vector3(0, -0.004f, 0);
    }
}
