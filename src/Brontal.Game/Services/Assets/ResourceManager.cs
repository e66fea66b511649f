namespace VodoRizi.Runtime;

/// <summary>Loads and releases assets and scenes by logical path, through the back-end of the resource mode.</summary>
/// <remarks>A load is answered once, with the asset or null and the user data; possibly before the call returns.</remarks>
public sealed class ResourceManager : GameModule
{
    public int PriorityDef => 0;

    internal IResourceManager? AssetLoader { get; set; }

    private IResourceManager? CheckedLoader
    {
        get
        {
            if (AssetLoader is null)
                GameEntry.Logger.Error("Asset Loader is invalid.");
            return AssetLoader;
        }
    }

    public void Initialize(EResourceMode mode)
    {
        AssetLoader = mode switch
        {
            EResourceMode.Editor => new EditorRescouceManager(),
            EResourceMode.AssetPackage or EResourceMode.StreamingPackage => new BundleResourceManager(),
            EResourceMode.Resources => new ResourceLoadManager(),
            _ => AssetLoader,
        };
        AssetLoader?.Initialize(mode);
    }

    public void InitResources(Action? callback) => CheckedLoader?.InitResources(callback);

    public void LoadAsset(string assetPath, object? userData, Action<object?, object?>? callback) =>
        LoadAsset(assetPath, null, PriorityDef, userData, callback);

    public void LoadAsset(string assetPath, Type? assetType, object? userData, Action<object?, object?>? callback) =>
        LoadAsset(assetPath, assetType, PriorityDef, userData, callback);

    public void LoadAsset(string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (CheckedLoader is { } loader && RequestChecks.IsAssetPath(assetPath))
            loader.LoadAsset(assetPath, assetType, priority, userData, callback);
    }

    /// <summary>Gets a scene ready for its load, which then only opens it; nothing of it runs or shows before.</summary>
    public void PrepareScene(string scenePath) => CheckedLoader?.PrepareScene(scenePath);

    /// <summary>Opens a scene; the callback receives its name.</summary>
    public void LoadScene(string sceneName, int priority, object? userData, Action<object?, object?>? callback) =>
        CheckedLoader?.LoadScene(sceneName, priority, userData, callback);

    public bool HasAsset(string assetPath) =>
        CheckedLoader is { } loader && !string.IsNullOrEmpty(assetPath) && loader.HasAsset(assetPath);

    /// <summary>Gives back the reference that one load took, whether or not it found the asset.</summary>
    public void UnloadAsset(string? assetPath)
    {
        if (CheckedLoader is { } loader && !string.IsNullOrEmpty(assetPath))
            loader.UnloadAsset(assetPath);
    }

    public void UnloadScene(string sceneName, object? userData, Action<object?>? callback) =>
        CheckedLoader?.UnloadScene(sceneName, userData, callback);

    public void ClearUnusedAsset() => CheckedLoader?.ClearUnusedAsset();

    public override void Update(float deltaTime, float unscaledDeltaTime) => AssetLoader?.Update(deltaTime, unscaledDeltaTime);

    public override void Shutdown()
    {
        AssetLoader?.Shutdown();
        AssetLoader = null;
    }
}
