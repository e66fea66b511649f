using System.IO.Compression;

namespace Brontal.Engine;

/// <summary>An open asset package. Each asset is read on first use and then shared.</summary>
public sealed class Package
{
    // One lock for all: loading an asset can reach into any other open package.
    private static readonly Lock s_Lock = new();
    private static readonly List<Package> s_Open = [];

    private readonly Dictionary<string, Asset> m_Loaded = [];
    private ZipArchive? m_Archive;

    private Package(ZipArchive archive)
    {
        m_Archive = archive;
        Name = archive.GetEntry(PackageFormat.NameEntry)?.Comment ?? "";
    }

    public string Name { get; }

    /// <summary>Opens the unscrambled bytes of a package file; null when they are damaged.</summary>
    public static Package? Open(byte[] bytes)
    {
        if (!PackageFormat.IsIntact(bytes))
            return null;

        var package = new Package(new ZipArchive(new MemoryStream(bytes)));
        lock (s_Lock)
            s_Open.Add(package);
        return package;
    }

    /// <summary>The asset of that name, in any case; null when there is none of that type.</summary>
    /// <exception cref="InvalidDataException">It needs a package that is not open, or was baked for other code.</exception>
    public Asset? Load(string name, Type? type = null)
    {
        name = name.ToLowerInvariant();
        lock (s_Lock)
        {
            if (!m_Loaded.TryGetValue(name, out var asset) && m_Archive?.GetEntry(name) is { } entry)
                m_Loaded[name] = asset = Read(entry);

            // Once all but the name has been read, the file would only double the memory.
            if (m_Loaded.Count + 1 == m_Archive?.Entries.Count)
                m_Archive = null;
            return type?.IsInstanceOfType(asset) == false ? null : asset;
        }
    }

    public Operation<Asset> LoadAsync(string name, Type? type = null) => Operation.InBackground(() => Load(name, type));

    /// <summary>Closes the package and, if asked, unloads every asset that came from it.</summary>
    public void Unload(bool withAssets)
    {
        lock (s_Lock)
        {
            s_Open.Remove(this);
            m_Archive = null;
            foreach (var asset in m_Loaded.Values.Where(_ => withAssets))
                asset.Unload();
            m_Loaded.Clear();
        }
    }

    internal static Asset[] LoadedAssets()
    {
        lock (s_Lock)
            return [.. s_Open.SelectMany(package => package.m_Loaded.Values)];
    }

    internal static T? FindInOpen<T>(string name)
        where T : Asset
    {
        lock (s_Lock)
            return s_Open.ToArray().Select(package => package.Load(name)).OfType<T>().FirstOrDefault();
    }

    private Asset Read(ZipArchiveEntry entry)
    {
        using var input = new BinaryReader(new BufferedStream(entry.Open()));
        var links = new object[input.ReadInt32()];
        for (var i = 0; i < links.Length; i++)
            links[i] = Resolve(new AssetAddress(input.ReadString(), input.ReadString()));

        return (Asset)GraphReader.Read(input, links);
    }

    private Asset Resolve(AssetAddress address)
    {
        var holder = address.Package == Name ? this
            : address.Package == BuiltIn.PackageName ? BuiltIn.Package
            : s_Open.FindLast(package => package.Name == address.Package);
        return holder?.Load(address.Entry)
            ?? throw new InvalidDataException($"{Name} needs {address.Entry} from {address.Package}, which is not open.");
    }
}
