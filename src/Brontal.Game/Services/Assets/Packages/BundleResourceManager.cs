namespace VodoRizi.Runtime;

/// <summary>The back-end for scrambled packages: requests for a path share a load, and what is unused is unloaded.</summary>
/// <remarks>Its loads are polled here and not by routines, which would report each step a frame later.</remarks>
internal sealed partial class BundleResourceManager : IResourceManager
{
    private const float SweepSeconds = 5;

    private readonly List<UnLoadSceneInfo> m_UnloadSceneInfos = [];
    private readonly List<AssetInfo> m_Preparing = [];
    private PackageManifest? bundleManifest;
    private float RealTime;

    public AssetManager assetCache { get; } = new();

    public BundleManager bundleCache { get; } = new();

    public void Initialize(EResourceMode mode) => ClearLoadAssets();

    public void InitResources(Action? callback)
    {
        const string Key = PackageManifest.EntryName;
        if (bundleManifest is not null)
            ClearLoadAssets();
        var info = assetCache.GetAssetInfo(Key) ?? AddAsset(Key, Key, PackageManifest.PackageName, 0);
        AddParseTask(info, typeof(PackageManifest), 0, callback, InitManifestFinish);
    }

    public void LoadAsset(string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (!RequestChecks.HasAssetCallback(callback))
            return;

        if (assetCache.GetAssetInfo(assetPath) is not { } info)
        {
            var key = GetBundlePath(assetPath);
            info = AddAsset(assetPath, key, key, priority);
        }

        AddParseTask(info, assetType, priority, userData, callback);
    }

    public void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (RequestChecks.IsSceneRequest(scenePath, callback))
            LoadAsset(scenePath, typeof(SceneAsset), priority, userData, callback);
    }

    // The preparation's reference to the scene's packages is kept: they stay open for its load, as for an open scene.
    public void PrepareScene(string scenePath)
    {
        if (!RequestChecks.IsScenePath(scenePath))
            return;

        var info = assetCache.GetAssetInfo(scenePath) ?? AddAsset(scenePath, GetBundlePath(scenePath), GetBundlePath(scenePath), 0);
        info.AddRef();
        m_Preparing.Add(info);
    }

    public bool HasAsset(string assetPath) => assetCache.ContainsKey(assetPath) || bundleCache.ContainsKey(assetPath);

    public void UnloadAsset(string assetPath) => m_UnloadAsset.Enqueue(assetPath);

    public void UnloadScene(string scenePath, object? userData, Action<object?>? callback)
    {
        if (RequestChecks.IsSceneRequest(scenePath, callback)
            && Stage.UnloadAsync(Utility.FileAPI.GetFileNameWithoutExtension(scenePath)) is { } unloading)
            m_UnloadSceneInfos.Add(new UnLoadSceneInfo(scenePath, unloading, userData, callback));
    }

    public void ClearUnusedAsset() => ReleaseAssetPackage(uint.MaxValue);

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        ExecuteLoadTask();
        ExecuteParseTask();
        // After the answers, so that what they ask for next starts in this frame.
        ExecuteWaitTask();
        // Only while there is one: the call would make garbage in every frame.
        if (m_Preparing.Count > 0)
            m_Preparing.RemoveAll(Prepare);
        ReleaseAsset();
        ExecuteUnloadScene();

        RealTime += elapseSeconds;
        if (RealTime > SweepSeconds)
        {
            RealTime = 0;
            ReleaseAssetPackage(GameEntry.Time.TotalSeconds);
        }
    }

    public void Shutdown()
    {
        bundleCache.Clear();
        ClearLoadAssets();
        parseTaskList.Clear();
        taskMap.Clear();
    }

    // A damaged package is left to the scene's load, which tells the player.
    private bool Prepare(AssetInfo scene)
    {
        if (Packages(scene) is not { } packages)
            return false;

        if (packages.TrueForAll(package => package.Package is not null))
            Stage.PrepareAsync(Utility.FileAPI.GetFileNameWithoutExtension(scene.AssetPath));
        return true;
    }

    /// <summary>The packages that the asset needs, its own first, once each has loaded or failed; null until then.</summary>
    internal List<BundleInfo>? Packages(AssetInfo info)
    {
        var needed = info.RefList.Prepend(info.BundlePath).Select(bundleCache.GetBundleInfo).OfType<BundleInfo>().ToList();
        return needed.TrueForAll(bundle => bundle.LoadFinish) ? needed : null;
    }

    private static string GetBundlePath(string assetPath) => GameEntry.Localization.GetAssetPath(assetPath);

    private void InitManifestFinish(object? asset, object? initFinishCallback)
    {
        bundleManifest = asset as PackageManifest;
        if (bundleManifest is not null)
        {
            (initFinishCallback as Action)?.Invoke();
            return;
        }

        GameEntry.Logger.Error(PackageManifest.EntryName + " 文件加载失败");
        if (!App.QuitRequested)
            ReportFailure(PackageManifest.EntryName, typeof(PackageManifest));
    }

    private void ClearLoadAssets()
    {
        m_UnloadAsset.Clear();
        m_UnloadSceneInfos.Clear();
        m_Preparing.Clear();
        m_BundleReleaseList.Clear();
        waitLoadTask.Clear();
        assetCache.Clear();
        bundleCache.Unload();
        bundleManifest = null;
    }

    private void ExecuteUnloadScene()
    {
        while (SceneRequest.TakeDone(m_UnloadSceneInfos) is { } unloaded)
        {
            UnloadAsset(unloaded.ScenePath);
            unloaded.Callback(unloaded.UserData);
        }
    }
}
