/*
 * Opens the shipped package file once, on first use, and hands out its assets by key. A missing or
 * damaged file gives no package, and each load then returns null.
 */
namespace Brontal.Engine;

/// <summary>The resources that need no manifest and are never unloaded, by their path without its ending.</summary>
public static class BuiltIn
{
    public const string PackageName = "builtin" + AssetExtension.Package;

    /// <summary>
    /// Scrambling is an XOR, so the same call undoes it. PublicationOnly keeps no exception, so a
    /// read that throws is tried again at the next use, while a null result stays.
    /// </summary>
    private static readonly Lazy<Package?> s_Package = new(() =>
        File.Exists(FilePath) ? Package.Open(PackageFormat.Scramble(File.ReadAllBytes(FilePath))) : null,
        LazyThreadSafetyMode.PublicationOnly);

    public static string FilePath => Path.Combine(App.ShippedFolder, PackageName);

    internal static Package? Package => s_Package.Value;

    public static T? Load<T>(string key)
        where T : Asset => Load(key, typeof(T)) as T;

    public static Asset? Load(string key, Type? type = null) => Package?.Load(key, type);

    public static Operation<Asset> LoadAsync(string key, Type? type = null) => Operation.InBackground(() => Load(key, type));
}
