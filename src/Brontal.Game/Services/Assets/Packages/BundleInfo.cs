namespace VodoRizi.Runtime;

/// <summary>One requested package, from its request until a sweep unloads it.</summary>
internal sealed class BundleInfo : IReference
{
    private const uint ReleaseDelaySeconds = 5;

    public string BundlePath { get; private set; } = "";

    /// <summary>The file that the package is read from.</summary>
    public string LoadPath { get; private set; } = "";

    public int RefCount { get; private set; }

    /// <summary>The file has been read, with or without success.</summary>
    public bool LoadFinish { get; private set; }

    public Package? Package { get; private set; }

    /// <summary>The clock second after which the package may go, if it is still unreferenced.</summary>
    public uint ValidTime { get; private set; }

    public BundleInfo Init(string bundlePath, string loadPath)
    {
        (BundlePath, LoadPath) = (bundlePath, loadPath);
        return this;
    }

    public void SetPackage(Package? package) => (Package, LoadFinish) = (package, true);

    public void AddRef() => RefCount++;

    public void RemoveRef()
    {
        RefCount = Math.Max(RefCount - 1, 0);
        if (RefCount == 0)
            ValidTime = GameEntry.Time.TotalSeconds + ReleaseDelaySeconds;
    }

    /// <summary>Closes the package, but leaves the assets that came from it alive.</summary>
    public void Unload()
    {
        Package?.Unload(withAssets: false);
        Package = null;
    }

    public void Clear()
    {
        Package?.Unload(withAssets: true);
        (BundlePath, LoadPath, RefCount, LoadFinish, Package, ValidTime) = ("", "", 0, false, null, 0);
    }
}
