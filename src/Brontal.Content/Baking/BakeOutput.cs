namespace Brontal.Content;

/// <summary>Writes the assets of a bake as the folder that the game ships with.</summary>
public static class BakeOutput
{
    public static void Write(Bake bake, string folder)
    {
        var addresses = bake.Entries.SelectMany(Addressed).ToDictionary();
        var packages = addresses.GroupBy(each => each.Value.Package).AsParallel()
            .Select(group => (Name: group.Key, Writer: Pack(group.Key, group.Select(each => (each.Value.Entry, each.Key)))))
            .ToDictionary(package => package.Name, package => package.Writer);

        var builtIn = packages.Remove(BuiltIn.PackageName, out var declared) ? declared : Pack(BuiltIn.PackageName, []);
        if (builtIn.References.FirstOrDefault() is { } outside)
            throw new AggregateException(new ContentException(BuiltIn.PackageName, $"a built-in resource refers to {outside}"));

        // The game opens only the packages listed for the one that it wants, so the list includes what those need.
        var manifest = new PackageManifest
        {
            Dependencies = packages.Keys.Order(StringComparer.Ordinal).ToDictionary(name => name, name => Needs(name, packages)),
        };
        packages[PackageManifest.PackageName] = Pack(PackageManifest.PackageName, [(PackageManifest.EntryName, manifest)]);

        if (Directory.Exists(folder))
            Array.ForEach(Directory.GetFiles(folder, "*" + AssetExtension.Package, SearchOption.AllDirectories), File.Delete);
        Parallel.ForEach(packages, package => Save(package.Value, Path.Combine(folder, "bundle", package.Key)));

        // The build takes this file as proof of a finished bake, so it comes last.
        Save(builtIn, Path.Combine(folder, BuiltIn.PackageName));

        PackageWriter Pack(string name, IEnumerable<(string Entry, Asset Asset)> assets)
        {
            var writer = new PackageWriter(name, asset => addresses.TryGetValue(asset, out var address) ? address : null);
            foreach (var (entry, asset) in assets)
                writer.Add(entry, asset);
            return writer;
        }
    }

    // Sprites have addresses of their own, so that a template links to one instead of carrying a copy of its texture.
    private static IEnumerable<(Asset, AssetAddress)> Addressed(BakeEntry entry) =>
    [
        (entry.Asset, entry.Address),
        .. ((entry.Asset as SpriteAtlas)?.Sprites ?? [])
            .Select(sprite => (sprite, entry.Address with { Entry = $"{entry.Address.Entry}/{sprite.Name.ToLowerInvariant()}" })),
    ];

    private static string[] Needs(string name, Dictionary<string, PackageWriter> packages)
    {
        var found = new List<string> { name };
        for (var i = 0; i < found.Count; i++)
            found.AddRange(
                [.. packages[found[i]].References.Where(packages.ContainsKey).Except(found).Order(StringComparer.Ordinal)]);
        return [.. found.Skip(1)];
    }

    private static void Save(PackageWriter package, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, package.ToFile());
    }
}
