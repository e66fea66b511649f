namespace VodoRizi.Runtime;

/// <summary>The requested assets by path; it keeps the references that they hold to their packages in balance.</summary>
internal sealed class AssetManager(BundleManager bundles)
{
    private readonly Dictionary<string, AssetInfo> assetCache = [];

    public AssetInfo? GetAssetInfo(string path) => assetCache.GetValueOrDefault(path);

    /// <summary>Files an asset that nobody refers to yet, and asks for its packages.</summary>
    public AssetInfo Add(string path, string bundlePath, string fileName, string[] refList, int priority)
    {
        foreach (var dependency in refList)
            bundles.AddLoadTask(dependency, dependency, priority);
        bundles.AddLoadTask(bundlePath, fileName, priority);
        return assetCache[path] = ReferencePool.Acquire<AssetInfo>().Init(bundlePath, refList);
    }

    /// <summary>Gives back one reference; the last one lets go of the asset's packages.</summary>
    public void Release(string path)
    {
        if (!assetCache.TryGetValue(path, out var info))
            return;

        info.RemoveRef();
        if (info.RefCount > 0)
            return;

        assetCache.Remove(path);
        bundles.ReleaseBundle(info.BundlePath);
        foreach (var dependency in info.RefList)
            bundles.ReleaseBundle(dependency);
        ReferencePool.Release(info);
    }

    public void Clear()
    {
        foreach (var info in assetCache.Values)
            ReferencePool.Release(info);
        assetCache.Clear();
    }
}
