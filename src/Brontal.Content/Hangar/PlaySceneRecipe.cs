namespace Brontal.Content;

/// <summary>The play scene, where the robot stands on its turntable, and the effect that celebrates its completion.</summary>
internal sealed class PlaySceneRecipe : IRecipe
{
    private const float FanfareSeconds = 2.6f;

    // Just above zero at level 0, so that an unlocked part shows as a blueprint.
    private static readonly Curve s_Growth = Curve.Line(0.001f, 1);

    // The turntable loses most of its spin early, and then glides.
    private static readonly Curve s_Inertia = new(new CurveKey(0, 0, Slope: 2.2f), new CurveKey(1, 1));

    public void Declare(Bake bake)
    {
        bake.Add(AssetDefine.GameScenePath, () => new SceneAsset(Scene(bake)));
        bake.Add(AssetDefine.RoleComposeFX, () => new Template(Fanfare(bake)));
    }

    private static SceneObject Scene(Bake bake)
    {
        var scene = new SceneObject("Game");
        var background = scene.AddChild("Background");
        HangarSet.AddHangar(background, bake);
        HangarSet.AddLights(scene);
        background.Add(new LightmapConfig { Setting = HangarSet.Night(bake) });

        // On the main screen the robot stands between the button columns, above the list; in the close-up it fills the screen.
        var normal = Viewpoint(scene, "NormalScreen", lookAtHeight: -0.4f, distance: 21.2f, pitch: 13);
        var closeUp = Viewpoint(scene, "FullScreen", lookAtHeight: 2.15f, distance: 14, pitch: 5);
        var shoulders = scene.AddChild("ZoomAnchor").Transform;
        shoulders.LocalPosition = new Vector3(0, 3.3f, 0);

        var camera = normal.Object.Copy(scene);
        camera.Name = "Camera";
        camera.Add(new Camera { ZoomAnchor = shoulders, BackgroundColor = Color.Hex(0x0A1020) });
        camera.Add(new BloomEffect { Enabled = false });

        var stand = scene.AddChild("Robot");
        HangarSet.AddTurntable(stand, bake);
        stand.Add(new RotationAnimation { m_AnimationCurve = s_Inertia });
        stand.Add(new HumanManager
        {
            m_Background = background,
            m_Camera = camera,
            m_AnimationCurve = s_Growth,
            Camera_NormalScreen = normal,
            Camera_FullScreen = closeUp,
        });
        return scene;
    }

    private static Transform Viewpoint(SceneObject scene, string name, float lookAtHeight, float distance, float pitch)
    {
        var marker = scene.AddChild(name).Transform;
        marker.LocalEulerAngles = new Vector3(pitch, 0, 0);
        marker.LocalPosition = (Vector3.UnitY * lookAtHeight) - Vector3.Transform(Vector3.UnitZ * distance, marker.LocalRotation);
        return marker;
    }

    private static SceneObject Fanfare(Bake bake)
    {
        Vector2 foot = new(1.5f, 0), top = new(1.7f, 5);
        var shape = new SceneryBuilder();
        shape.Lathe([new(0, 0.02f), new(3, 0.02f)], finish: 0);
        shape.Lathe([foot, top], finish: 1, twoSided: true);

        var effect = new SceneObject(Path.GetFileNameWithoutExtension(AssetDefine.RoleComposeFX));
        effect.Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = ShaderRecipe.Material(bake, ShaderRecipe.Fanfare) });
        effect.Add(new MaterialAnimation { Property = RobotShaders.Progress, Seconds = FanfareSeconds });
        effect.Add(new NormalEffect { m_Duration = FanfareSeconds });
        return effect;
    }
}
