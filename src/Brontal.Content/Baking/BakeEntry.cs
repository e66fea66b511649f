namespace Brontal.Content;

/// <summary>One declared asset: its path in the game, where it is stored, and the asset itself, made on first use.</summary>
public sealed class BakeEntry(string path, AssetAddress address, Func<Asset> make)
{
    private readonly Lazy<Asset> m_Asset = new(() =>
    {
        var asset = make();
        if (asset.Name.Length == 0)
            asset.Name = System.IO.Path.GetFileNameWithoutExtension(path);
        return asset;
    });

    public string Path => path;

    public AssetAddress Address => address;

    public bool IsBuiltIn => address.Package == BuiltIn.PackageName;

    public Asset Asset => m_Asset.Value;
}
