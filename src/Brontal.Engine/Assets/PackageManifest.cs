namespace Brontal.Engine;

/// <summary>Says which packages must be open before the assets of another can be loaded.</summary>
public sealed class PackageManifest : Asset
{
    /// <summary>The manifest's name within its package.</summary>
    public const string EntryName = "manifest";

    public const string PackageName = "bundle" + AssetExtension.Package;

    [Baked]
    public Dictionary<string, string[]> Dependencies { get; init; } = [];

    public string[] GetDirectDependencies(string package) => Dependencies.GetValueOrDefault(package, []);
}
