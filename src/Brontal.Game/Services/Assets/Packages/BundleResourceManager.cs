namespace VodoRizi.Runtime;

/// <summary>The back-end for scrambled packages: requests for a path share a load, and what is unused is unloaded.</summary>
internal sealed class BundleResourceManager : IResourceManager
{
    private const int ParsesPerFrame = 10;
    private const float SweepSeconds = 5;

    private readonly LinkedList<BundleParseTask> parseTaskList = new();
    private readonly Dictionary<string, BundleParseTask> taskMap = [];
    private readonly Queue<string> m_UnloadAsset = new();
    private readonly SceneOperations m_UnloadSceneInfos = new();
    private PackageManifest? bundleManifest;
    private float RealTime;

    public BundleResourceManager() => Assets = new AssetManager(Bundles);

    public BundleManager Bundles { get; } = new();

    public AssetManager Assets { get; }

    public void Initialize(EResourceMode mode) => ClearLoadAssets();

    public void InitResources(Action? callback)
    {
        const string Key = PackageManifest.EntryName;
        if (bundleManifest is not null)
            ClearLoadAssets();

        var info = Assets.GetAssetInfo(Key) ?? Assets.Add(Key, Key, PackageManifest.PackageName, [], 0);
        AddParseTask(Key, info, typeof(PackageManifest), 0, new AssetRequest(InitManifestFinish, callback));
    }

    public void LoadAsset(string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (!RequestChecks.HasAssetCallback(callback))
            return;

        if (Assets.GetAssetInfo(assetPath) is not { } info)
        {
            var key = GameEntry.Localization.GetAssetPath(assetPath);
            info = Assets.Add(assetPath, key, key, bundleManifest?.GetDirectDependencies(key) ?? [], priority);
        }
        AddParseTask(assetPath, info, assetType, priority, new AssetRequest(callback, userData));
    }

    public void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (RequestChecks.IsSceneRequest(scenePath, callback))
            LoadAsset(scenePath, typeof(SceneAsset), priority, userData, callback);
    }

    public bool HasAsset(string assetPath) =>
        Assets.GetAssetInfo(assetPath) is not null || Bundles.GetBundleInfo(assetPath) is not null;

    public void UnloadAsset(string assetPath) => m_UnloadAsset.Enqueue(assetPath);

    public void UnloadScene(string scenePath, object? userData, Action<object?>? callback)
    {
        if (!RequestChecks.IsSceneRequest(scenePath, callback))
            return;

        m_UnloadSceneInfos.Add(Stage.UnloadAsync(Utility.FileAPI.GetFileNameWithoutExtension(scenePath)), () =>
        {
            UnloadAsset(scenePath);
            callback(userData);
        });
    }

    public void ClearUnusedAsset() => Bundles.ReleaseAssetPackage(uint.MaxValue);

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        Bundles.ExecuteLoadTask();
        ExecuteParseTask();

        // After the answers, so that what they ask for next starts in this frame.
        Bundles.ExecuteWaitTask();
        ReleaseAsset();
        m_UnloadSceneInfos.Update();

        RealTime += elapseSeconds;
        if (RealTime > SweepSeconds)
        {
            RealTime = 0;
            Bundles.ReleaseAssetPackage(GameEntry.Time.TotalSeconds);
        }
    }

    public void Shutdown()
    {
        Bundles.Clear();
        Assets.Clear();
        parseTaskList.Clear();
        taskMap.Clear();
    }

    /// <summary>Ends the game over a shipped file that it cannot do without; it can do without a sound.</summary>
    public void ReportFailure(string key, Type? assetType)
    {
        // A package that the manifest does not know was never shipped: the request simply names no asset.
        if (bundleManifest?.Dependencies.ContainsKey(key) == false || Bundles.GetBundleInfo(key) is not { } bundle)
            return;

        var message = App.DamagedFileMessage(bundle.LoadPath);
        GameEntry.Logger.Warning(message);
        if (assetType != typeof(SoundClip))
            App.Fail(message);
    }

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
        Assets.Clear();
        Bundles.Unload();
        bundleManifest = null;
    }

    private void AddParseTask(string path, AssetInfo info, Type? assetType, int priority, AssetRequest request)
    {
        info.AddRef();
        if (info.Asset is not null)
        {
            request.Callback(info.Asset, request.UserData);
            return;
        }

        if (!taskMap.TryGetValue(path, out var task))
        {
            taskMap.Add(path, task = ReferencePool.Acquire<BundleParseTask>().Init(path, assetType, priority));
            parseTaskList.AddByPriority(task, static waiting => waiting.Priority);
        }
        task.Requests.Add(request);
    }

    private void ExecuteParseTask()
    {
        var node = parseTaskList.First;
        for (var visited = 0; node is not null && visited < ParsesPerFrame; visited++)
        {
            var task = node.Value;
            node = node.Next;
            task.Execute(this);
            if (task.IsFinish)
                ParseFinish(task);
        }
    }

    private void ReleaseAsset()
    {
        while (m_UnloadAsset.TryDequeue(out var path))
            Assets.Release(path);
    }

    private void ParseFinish(BundleParseTask task)
    {
        // Forgotten first: a callback that asks for the path again must not join the load that is answering it.
        parseTaskList.Remove(task);
        taskMap.Remove(task.AssetPath);
        foreach (var request in task.Requests)
            request.Answer(task.BundleData);
        ReferencePool.Release(task);
    }
}
