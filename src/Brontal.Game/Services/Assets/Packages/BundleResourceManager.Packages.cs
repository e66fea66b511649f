namespace VodoRizi.Runtime;

// The packages: their files load ten at a time, and those that have lain unused are unloaded.
internal sealed partial class BundleResourceManager
{
    private const int MAX = 10;

    private readonly LinkedList<BundleLoadTask> waitLoadTask = new();
    private readonly List<BundleLoadTask> workLoadTask = [];
    private readonly List<BundleInfo> m_BundleReleaseList = [];

    /// <summary>Ends the game over a shipped file that it cannot do without; it can do without a sound.</summary>
    public void ReportFailure(string key, Type? assetType)
    {
        // A package that the manifest does not know was never shipped: the request simply names no asset.
        if (bundleManifest?.Dependencies.ContainsKey(key) == false || bundleCache.GetBundleInfo(key) is not { } bundle)
            return;

        var message = App.DamagedFileMessage(bundle.LoadPath);
        GameEntry.Logger.Warning(message);
        if (assetType != typeof(SoundClip))
            App.Fail(message);
    }

    /// <summary>Takes a reference to a package; the first one asks for its file.</summary>
    private void AddLoadTask(string key, string fileName, int priority)
    {
        if (bundleCache.GetBundleInfo(key) is not { } bundle)
        {
            bundle = bundleCache.Add(key, GameEntry.Localization.GetAssetFullPath(fileName));
            AddLoadTaskParam(ReferencePool.Acquire<BundleLoadTask>().Init(key, bundle.LoadPath, priority));
        }

        bundle.AddRef();
        m_BundleReleaseList.Remove(bundle);
    }

    private void AddLoadTaskParam(BundleLoadTask task) => waitLoadTask.AddByPriority(task, static waiting => waiting.Priority);

    private void ExecuteLoadTask()
    {
        while (workLoadTask.Find(static task => task.IsFinish) is { } finished)
        {
            workLoadTask.Remove(finished);
            bundleCache.SetPackage(finished.BundlePath, finished.BundleData);
            ReferencePool.Release(finished);
        }
    }

    private void ExecuteWaitTask()
    {
        while (workLoadTask.Count < MAX && waitLoadTask.First?.Value is { } task)
        {
            waitLoadTask.RemoveFirst();
            workLoadTask.Add(task);
            task.Start();
        }
    }

    private void ReleaseBundle(string key)
    {
        if (bundleCache.GetBundleInfo(key) is not { } bundle)
            return;

        bundle.RemoveRef();
        if (bundle.RefCount == 0 && !m_BundleReleaseList.Contains(bundle))
            m_BundleReleaseList.Add(bundle);
    }

    /// <summary>Unloads the unreferenced packages whose time ended before that clock second; one still loading stays.</summary>
    private void ReleaseAssetPackage(uint limit)
    {
        for (var i = m_BundleReleaseList.Count - 1; i >= 0; i--)
        {
            var bundle = m_BundleReleaseList[i];
            if (!bundle.LoadFinish || bundle.ValidTime >= limit)
                continue;

            m_BundleReleaseList.RemoveAt(i);
            bundleCache.Remove(bundle.BundlePath);
            bundleCache.Release(bundle);
        }
    }
}
