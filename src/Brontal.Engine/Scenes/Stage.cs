namespace Brontal.Engine;

/// <summary>The open scenes. A scene is a root object that bears its name.</summary>
public static class Stage
{
    private static readonly SceneObject s_Lasting = new("lasting");
    private static readonly List<SceneObject> s_Roots = [s_Lasting];
    private static readonly Queue<Component> s_Unstarted = new();
    private static readonly CallList s_Updates = new(Callback.Update);
    private static readonly CallList s_FixedSteps = new(Callback.FixedStep);
    private static readonly Dictionary<string, SceneObject> s_Prepared = new(StringComparer.OrdinalIgnoreCase);

    static Stage() => s_Lasting.BecomeSceneRoot();

    public static event Action<SceneObject>? SceneLoaded;

    public static event Action<SceneObject>? SceneUnloaded;

    /// <summary>The root of the objects that survive a scene load, followed by the open scenes.</summary>
    public static IReadOnlyList<SceneObject> Roots => s_Roots;

    /// <summary>The scene that takes new objects: the oldest that is open.</summary>
    public static SceneObject Current => s_Roots.Count > 1 ? s_Roots[1] : s_Lasting;

    /// <summary><see cref="Clock.ScaledTime"/> when the last scene was opened.</summary>
    public static double LoadedAt { get; private set; }

    /// <summary>Puts an empty object into the current scene.</summary>
    public static SceneObject Create(string name) => Current.AddChild(name);

    public static void KeepAcrossScenes(SceneObject target) => target.SetParent(s_Lasting);

    /// <summary>Every such component in the open scenes, active or not.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => s_Roots.SelectMany(root => root.GetAllInChildren<T>());

    public static SceneObject? FindScene(string name) =>
        s_Roots.Skip(1).FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Opens a scene, in place of the open ones unless it is additive.</summary>
    public static SceneObject Load(SceneAsset asset, bool additive = false)
    {
        var scene = s_Prepared.Remove(asset.Name, out var built) ? built : asset.Tree.Build();
        scene.Name = asset.Name;
        while (!additive && s_Roots.Count > 1)
            Unload(s_Roots[^1]);

        s_Roots.Add(scene);
        LoadedAt = Clock.ScaledTime;
        scene.BecomeSceneRoot();
        App.Guard(() => SceneLoaded?.Invoke(scene));
        return scene;
    }

    /// <summary>
    /// Builds the scene's objects ahead of its next <see cref="Load"/>, which then only opens them. Until then they stay
    /// inert, outside every open scene: none of their components is created, runs, draws or takes input.
    /// </summary>
    public static SceneObject Prepare(SceneAsset asset)
    {
        if (!s_Prepared.TryGetValue(asset.Name, out var scene))
            s_Prepared[asset.Name] = scene = asset.Tree.Build();
        return scene;
    }

    /// <summary>Whether the scene of that name has been prepared, and not opened since.</summary>
    public static bool IsPrepared(string name) => s_Prepared.ContainsKey(name);

    public static void Unload(SceneObject scene)
    {
        if (!s_Roots.Remove(scene))
            return;

        scene.Destroy();
        App.Guard(() => SceneUnloaded?.Invoke(scene));
    }

    /// <summary>Opens the scene of that name from an open package or the built-in resources; null when there is none.</summary>
    public static Operation<SceneObject>? LoadAsync(string name, bool additive) =>
        Find(name) is { } asset ? Operation.NextFrame(() => Load(asset, additive)) : null;

    /// <summary>Prepares the scene of that name from an open package or the built-in resources; null when there is none.
    /// </summary>
    public static Operation? PrepareAsync(string name) =>
        Find(name) is { } asset ? Operation.NextFrame(() => Prepare(asset)) : null;

    /// <summary>Closes the scene of that name; null when none is open.</summary>
    public static Operation? UnloadAsync(string name) =>
        FindScene(name) is { } scene ? Operation.NextFrame(() => Unload(scene)) : null;

    private static SceneAsset? Find(string name) =>
        Package.FindInOpen<SceneAsset>(name) ?? BuiltIn.Load<SceneAsset>($"scene/{name}");

    internal static void Enlist(Component component, bool running, bool started)
    {
        s_Updates.Set(component, running);
        s_FixedSteps.Set(component, running);
        if (running && !started)
            s_Unstarted.Enqueue(component);
    }

    internal static void RunStarts()
    {
        while (s_Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    internal static void RunFixedStep() => s_FixedSteps.Run();

    internal static void RunUpdates() => s_Updates.Run();

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>().ToArray())
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    /// <summary>Switches everything off; the lasting objects, which the others rely on, go last.</summary>
    internal static void Deactivate()
    {
        foreach (var root in Enumerable.Reverse(s_Roots).ToArray())
            root.Active = false;
    }

    internal static void InvalidateTransforms() => s_Roots.ForEach(root => root.Transform.Invalidate());
}
