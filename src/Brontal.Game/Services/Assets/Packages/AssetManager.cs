/*
 * Keeps one record per requested path, taken from the reference pool. Remove only forgets the path
 * and Release only pools the record, so a caller that drops an asset needs both, and must read the
 * package keys before Release.
 */
namespace VodoRizi.Runtime;

/// <summary>The records of the requested assets, by path.</summary>
internal sealed class AssetManager
{
    private readonly Dictionary<string, AssetInfo> assetCache = [];

    public bool ContainsKey(string path) => assetCache.ContainsKey(path);

    public AssetInfo? GetAssetInfo(string path) => assetCache.GetValueOrDefault(path);

    /// <summary>Files an asset that nobody refers to yet.</summary>
    public AssetInfo Add(string path, string bundlePath, string[] refList) =>
        assetCache[path] = ReferencePool.Acquire<AssetInfo>().Init(path, bundlePath, refList);

    /// <summary>
    /// A null asset or a path without a record changes nothing.
    /// </summary>
    public void SetAsset(string path, Asset? asset)
    {
        if (asset is not null)
            GetAssetInfo(path)?.Asset = asset;
    }

    public void Remove(string path) => assetCache.Remove(path);

    public void Release(AssetInfo info) => ReferencePool.Release(info);

    public void Clear()
    {
        foreach (var info in assetCache.Values)
            Release(info);
        assetCache.Clear();
    }
}
