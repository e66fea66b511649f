namespace VodoRizi.Runtime;

/// <summary>The records of the requested packages, by key.</summary>
internal sealed class BundleManager
{
    private readonly Dictionary<string, BundleInfo> bundleCache = [];

    public bool ContainsKey(string key) => bundleCache.ContainsKey(key);

    public BundleInfo? GetBundleInfo(string key) => bundleCache.GetValueOrDefault(key);

    /// <summary>Files a package that is still to be read, and that nobody refers to yet.</summary>
    public BundleInfo Add(string key, string loadPath) =>
        bundleCache[key] = ReferencePool.Acquire<BundleInfo>().Init(key, loadPath);

    /// <summary>Stores the outcome of a file load; a package that no record waits for is closed again.</summary>
    public void SetPackage(string key, Package? package)
    {
        if (GetBundleInfo(key) is { LoadFinish: false } bundle)
            bundle.SetPackage(package);
        else
            package?.Unload(withAssets: true);
    }

    public void Remove(string key) => bundleCache.Remove(key);

    /// <summary>Pools the record, which unloads its package with the assets that came from it.</summary>
    public void Release(BundleInfo bundle) => ReferencePool.Release(bundle);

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
            Release(bundle);
        bundleCache.Clear();
    }
}
