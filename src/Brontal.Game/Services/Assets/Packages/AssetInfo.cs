namespace VodoRizi.Runtime;

/// <summary>One requested asset. For as long as it exists, it holds one reference to each package that it needs.</summary>
internal sealed class AssetInfo : IReference
{
    public string AssetPath { get; private set; } = "";

    /// <summary>The key of the package that holds the asset.</summary>
    public string BundlePath { get; private set; } = "";

    /// <summary>The keys of the packages that this one depends on.</summary>
    public string[] RefList { get; private set; } = [];

    public int RefCount { get; private set; }

    /// <summary>Null while it loads, after a failure, and for a scene.</summary>
    public Asset? Asset { get; set; }

    public AssetInfo Init(string assetPath, string bundlePath, string[] refList)
    {
        (AssetPath, BundlePath, RefList) = (assetPath, bundlePath, refList);
        return this;
    }

    public void AddRef() => RefCount++;

    public void RemoveRef() => RefCount = Math.Max(RefCount - 1, 0);

    public void Clear() => (AssetPath, BundlePath, RefList, RefCount, Asset) = ("", "", [], 0, null);
}
