/*
 * Takes an asset from its first request to its release. AddParseTask answers at once from a loaded
 * record, or joins the request to the single task of its path; ExecuteParseTask advances the
 * tasks, and ParseFinish answers those who wait. ReleaseAsset works off the unload queue and gives
 * up the packages with the last reference. A task enters parseTaskList and taskMap together and
 * leaves both together.
 */
namespace VodoRizi.Runtime;

// The assets: each is loaded once for all who wait for it, and holds one reference to every package that it needs.
internal sealed partial class BundleResourceManager
{
    /// <summary>
    /// A task that is still waiting for its packages counts too.
    /// </summary>
    private const int ParsesPerFrame = 10;

    private readonly LinkedList<BundleParseTask> parseTaskList = new();
    private readonly Dictionary<string, List<TaskParseData>> taskMap = [];
    private readonly Queue<string> m_UnloadAsset = new();
    private int CurrentParseTask;

    /// <summary>
    /// Each AddLoadTask call here has its counterpart in a ReleaseBundle call in ReleaseAsset, so
    /// change the two together. Without a manifest, the asset has no dependencies.
    /// </summary>
    private AssetInfo AddAsset(string path, string key, string fileName, int priority)
    {
        var dependencies = bundleManifest?.GetDirectDependencies(key) ?? [];
        foreach (var dependency in dependencies)
            AddLoadTask(dependency, dependency, priority);
        AddLoadTask(key, fileName, priority);
        return assetCache.Add(path, key, dependencies);
    }

    private void AddParseTask(AssetInfo info, Type? assetType, int priority, object? userData, Action<object?, object?> callback)
    {
        var path = info.AssetPath;
        // Counted even before the asset is there: each request takes one reference, and one entry
        // in m_UnloadAsset gives one back.
        info.AddRef();
        if (info.Asset is not null)
        {
            callback(info.Asset, userData);
            return;
        }

        // The first request for a path fixes the type and priority of the load; later ones only
        // join it.
        if (!IsHaveTask(path))
            AddParseTaskParam(ReferencePool.Acquire<BundleParseTask>().Init(path, assetType, priority));
        taskMap[path].Add(AssetRequest.Create<TaskParseData>(path, userData, callback));
    }

    private bool IsHaveTask(string path) => taskMap.ContainsKey(path);

    private void AddParseTaskParam(BundleParseTask task)
    {
        taskMap.Add(task.AssetPath, []);
        parseTaskList.AddByPriority(task, static waiting => waiting.Priority);
    }

    private void ExecuteParseTask()
    {
        var node = parseTaskList.First;
        for (CurrentParseTask = 0; node is not null && CurrentParseTask < ParsesPerFrame; CurrentParseTask++)
        {
            var task = node.Value;
            // Taken before the task runs, because ParseFinish removes the node, and a removed node
            // has no Next.
            node = node.Next;
            task.Execute(this);
            if (task.IsFinish)
                ParseFinish(task);
        }
    }

    private void ParseFinish(BundleParseTask task)
    {
        // Forgotten first: a callback that asks for the path again must not join the load that is answering it.
        parseTaskList.Remove(task);
        taskMap.Remove(task.AssetPath, out var requests);
        foreach (var request in requests ?? [])
            request.Answer(task.BundleData);
        // Pooled after the last answer, since pooling clears the BundleData that the requests are
        // given.
        ReferencePool.Release(task);
    }

    private void ReleaseAsset()
    {
        while (m_UnloadAsset.TryDequeue(out var path))
        {
            var info = assetCache.GetAssetInfo(path);
            info?.RemoveRef();
            // After two requests and one unload the count is 1, and the asset stays; a path
            // without a record is skipped.
            if (info is not { RefCount: 0 })
                continue;

            assetCache.Remove(path);
            ReleaseBundle(info.BundlePath);
            foreach (var dependency in info.RefList)
                ReleaseBundle(dependency);
            // Comes last, because pooling clears the BundlePath and RefList that are read above.
            assetCache.Release(info);
        }
    }

    /// <summary>A request that waits for the load of its path.</summary>
    private sealed class TaskParseData : AssetRequest;
}
