/*
 * Builds the first scene as a tree of objects under "Game" and declares it as a built-in entry of
 * the bake. Declare adds the game manager first, then calls one helper for each part: services,
 * flow, sound, interface and logo, with the debugger last. The canvases of the interface and the
 * logo come from the same helper, and the lists of class names are read from the game's assembly
 * by reflection.
 */
namespace Brontal.Content;

/// <summary>The scene that every run begins with: the game manager, the hosts of the managers, and the logo.</summary>
public sealed class FirstSceneRecipe : IRecipe
{
    internal const float MusicVolume = 0.6f;

    /// <summary>
    /// Goes to the game manager, the resource component and the localization component alike, so
    /// that the three agree on one mode.
    /// </summary>
    private const EResourceMode ShippedMode = EResourceMode.AssetPackage;

    // A fast player starts a sound every few frames, and a group with no free agent refuses it.
    private const int EffectAgents = 32;

    public void Declare(Bake bake) => bake.AddBuiltIn(App.FirstScene, () =>
    {
        var scene = new SceneObject("Launch");
        var root = scene.AddChild("Game");
        root.Add(new GameManager { m_ResourceMode = ShippedMode });
        AddServices(root, Fonts(bake));
        AddFlow(root);
        AddSound(root.AddChild("Sound"));
        AddInterface(root.AddChild("UI"));
        AddLogo(root.AddChild("Logo"));
        root.AddChild("Debugger").Add(DebuggerSetup.Create());
        return new SceneAsset(scene);
    });

    /// <summary>
    /// Without fonts the localization component gets an empty list, not null.
    /// </summary>
    internal static void AddServices(SceneObject root, List<UpdateTipText>? fonts = null)
    {
        root.Add<ConfigComponent>();
        root.Add<EventComponent>();
        root.Add<FsmComponent>();
        root.Add<ShaderComponent>();
        root.Add<TCPComponent>();
        root.Add<WebComponent>();
        root.Add(new ResourceComponent { m_ResourceMode = ShippedMode });
        root.Add(new LocalizationComponent { m_ResourceMode = ShippedMode, m_UpdateTips = fonts ?? [] });
        // ClassNames takes concrete, non-generic classes only and sorts them ordinally, so the
        // list does not depend on the order in which reflection returns them.
        root.Add(new ModelComponent { m_AvailableModelTypeNames = ClassNames<ModelBase>() });
        root.AddChild("Coroutine").Add<CoroutineComponent>();
        root.AddChild("Pool").Add<PoolComponent>();
    }

    internal static void AddSound(SceneObject host)
    {
        // Only the music group sets its volume and a small number of agents; the other two leave
        // the volume at the class's default.
        SoundGroup[] groups =
        [
            new() { m_Name = SoundGroupName.Music, m_AgentHelperCount = 2, m_Volume = MusicVolume },
            new() { m_Name = SoundGroupName.Sound, m_AgentHelperCount = EffectAgents },
            new() { m_Name = SoundGroupName.UISound, m_AgentHelperCount = EffectAgents },
        ];
        // Each sound group gets a mixer group of the same name under "Master", made from the same
        // array, so that a group added above cannot lack its mixer group.
        var mixer = new SoundMixer();
        var master = mixer.AddGroup("Master");
        foreach (var group in groups)
            mixer.AddGroup(group.m_Name, master);

        SoundDefine[] resident =
            [SoundDefine.ButtonClick, SoundDefine.CoinClick, SoundDefine.MainToggle, SoundDefine.RobotAction2];
        // PathOf turns each resident sound into its asset path, so the component receives paths
        // and not enum values.
        host.Add(new SoundComponent
        {
            m_AudioMixer = mixer,
            m_SoundGroups = groups,
            m_ResidentClips = [.. resident.Select(SoundRecipe.PathOf)],
        });
    }

    internal static void AddInterface(SceneObject host)
    {
        var root = AddCanvas(host, "Root");
        var layer = root.AddChild("Layer");
        layer.Rect.Stretch();
        // The layer is handed over below as m_CloneLayer and is itself inactive, so it does not
        // show in the scene.
        layer.Active = false;
        host.Add(new UIComponent
        {
            m_Root = root.Transform,
            m_CloneLayer = layer.Add<Canvas>(),
            m_EventSystem = host.AddChild("EventSystem").Add<EventSystem>(),
        });
    }

    /// <summary>
    /// English and Simplified Chinese share one font; only Traditional Chinese takes another.
    /// </summary>
    private static List<UpdateTipText> Fonts(Bake bake) =>
    [
        new() { Language = LanguageType.English, mFont = bake.Get<Font>(Font.SimplifiedPath) },
        new() { Language = LanguageType.ChineseSimplified, mFont = bake.Get<Font>(Font.SimplifiedPath) },
        new() { Language = LanguageType.ChineseTraditional, mFont = bake.Get<Font>(Font.TraditionalPath) },
    ];

    private static void AddFlow(SceneObject root)
    {
        // The entrance name comes from the same GetFullName helper as the list, so the two spell a
        // class alike. ProcedureLaunch must stay concrete, or ClassNames would drop it from the
        // list.
        root.Add(new ProcedureComponent
        {
            m_AvailableProcedureTypeNames = ClassNames<ProcedureBase>(),
            m_EntranceProcedureTypeName = Utility.TextAPI.GetFullName<ProcedureLaunch>(null),
        });
        // The same pairing for scenes: LaunchScene is the entrance, and has to be among the names
        // that ClassNames finds.
        root.Add(new SceneComponent
        {
            m_AvailableSceneTypeNames = ClassNames<SceneBase>(),
            m_EntranceSceneTypeName = Utility.TextAPI.GetFullName<LaunchScene>(null),
        });
    }

    private static void AddLogo(SceneObject host)
    {
        host.Add<VideoComponent>();
        // With AutoPlay off, this tween does not start by itself when its object is shown.
        host.AddChild("Video").Add(new TweenAnimation { AutoPlay = false });

        var splash = AddCanvas(host, "Splash");
        splash.Add<SplashComponent>();
        splash.Add(new Graphic { Color = Palette.Backdrop });
        // The title comes from LaunchWindow, so the splash and that window share one definition of
        // it.
        splash.With(LaunchWindow.Title());
    }

    private static SceneObject AddCanvas(SceneObject parent, string name)
    {
        var canvas = new SceneObject(name, new AnchoredRect());
        canvas.SetParent(parent);
        canvas.Rect.Stretch();
        canvas.Add<Canvas>();
        return canvas;
    }

    /// <summary>Every class of the game that is a <typeparamref name="T"/>, so that a new one needs no entry here.</summary>
    private static List<string> ClassNames<T>() =>
    [
        .. typeof(GameEntry).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsAssignableTo(typeof(T)))
            .Select(type => Utility.TextAPI.GetFullName(type, null))
            .Order(StringComparer.Ordinal),
    ];
}
