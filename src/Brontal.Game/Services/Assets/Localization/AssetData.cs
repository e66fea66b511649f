namespace VodoRizi.Runtime;

/// <summary>An entry of the asset list: an asset, and its package without the extension.</summary>
public sealed class AssetData : IReference
{
    public string AssetPath { get; set; } = "";

    public string BundlePath { get; set; } = "";

    public void Clear() => (AssetPath, BundlePath) = ("", "");
}
