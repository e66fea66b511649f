/*
 * Answers which package holds an asset, from entries that the base class loads and passes to
 * Replace. A path that is not listed yields itself without its extension.
 */
namespace VodoRizi.Runtime;

/// <summary>Names the package of each asset that is not in a package named after itself.</summary>
internal sealed class AssetListConfig : PathListConfig<AssetData>
{
    private readonly Dictionary<string, AssetData> assetMap = [];

    public string GetBundlePath(string path) =>
        assetMap.GetValueOrDefault(path)?.BundlePath ?? Utility.FileAPI.GetFilePathWithoutExtension(path);

    public void Clear() => assetMap.Clear();

    protected override void Replace(IEnumerable<AssetData> entries)
    {
        Clear();
        foreach (var entry in entries)
        {
            // Of two entries with the same path the first is kept, and the later one is only
            // logged.
            if (string.IsNullOrEmpty(entry.AssetPath) || !assetMap.TryAdd(entry.AssetPath, entry))
                GameEntry.Logger.Error("The asset list names '{0}' more than once, or not at all.", entry.AssetPath);
        }
    }
}
