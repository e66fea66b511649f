namespace VodoRizi.Runtime;

/// <summary>The packages by key: it loads their files, ten at a time, and unloads those that have lain unused.</summary>
internal sealed class BundleManager
{
    private const int MAX = 10;

    private readonly Dictionary<string, BundleInfo> bundleCache = [];
    private readonly LinkedList<BundleLoadTask> waitLoadTask = new();
    private readonly List<BundleLoadTask> workLoadTask = [];
    private readonly List<BundleInfo> m_BundleReleaseList = [];

    public BundleInfo? GetBundleInfo(string key) => bundleCache.GetValueOrDefault(key);

    /// <summary>Takes a reference to a package; the first one asks for its file.</summary>
    public void AddLoadTask(string key, string fileName, int priority)
    {
        if (!bundleCache.TryGetValue(key, out var bundle))
        {
            var file = GameEntry.Localization.GetAssetFullPath(fileName);
            bundleCache.Add(key, bundle = ReferencePool.Acquire<BundleInfo>().Init(key, file));
            waitLoadTask.AddByPriority(ReferencePool.Acquire<BundleLoadTask>().Init(key, file, priority),
                static task => task.Priority);
        }
        bundle.AddRef();
        m_BundleReleaseList.Remove(bundle);
    }

    public void ReleaseBundle(string key)
    {
        if (!bundleCache.TryGetValue(key, out var bundle))
            return;

        bundle.RemoveRef();
        if (bundle.RefCount == 0 && !m_BundleReleaseList.Contains(bundle))
            m_BundleReleaseList.Add(bundle);
    }

    /// <summary>Files the packages whose loads have ended.</summary>
    public void ExecuteLoadTask()
    {
        while (workLoadTask.Find(static task => task.IsFinish) is { } finished)
        {
            workLoadTask.Remove(finished);
            if (GetBundleInfo(finished.BundlePath) is { LoadFinish: false } bundle)
                bundle.SetPackage(finished.BundleData);
            else
                finished.BundleData?.Unload(withAssets: true);
            ReferencePool.Release(finished);
        }
    }

    /// <summary>Starts as many waiting loads as there is room for.</summary>
    public void ExecuteWaitTask()
    {
        while (workLoadTask.Count < MAX && waitLoadTask.First?.Value is { } task)
        {
            waitLoadTask.RemoveFirst();
            workLoadTask.Add(task);
            task.Start();
        }
    }

    /// <summary>Unloads the unreferenced packages whose time ended before that clock second; one still loading stays.</summary>
    public void ReleaseAssetPackage(uint limit)
    {
        for (var i = m_BundleReleaseList.Count - 1; i >= 0; i--)
        {
            var bundle = m_BundleReleaseList[i];
            if (!bundle.LoadFinish || bundle.ValidTime >= limit)
                continue;

            m_BundleReleaseList.RemoveAt(i);
            bundleCache.Remove(bundle.BundlePath);
            ReferencePool.Release(bundle);
        }
    }

    /// <summary>Closes every package, but leaves the assets that came from them alive.</summary>
    public void Unload()
    {
        foreach (var bundle in bundleCache.Values)
            bundle.Unload();
        Clear();
    }

    public void Clear()
    {
        foreach (var bundle in bundleCache.Values)
            ReferencePool.Release(bundle);
        bundleCache.Clear();
        waitLoadTask.Clear();
        m_BundleReleaseList.Clear();
    }
}
