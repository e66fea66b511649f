using System.IO.Compression;

namespace Brontal.Engine;

/// <summary>Writes one package. An asset that is referred to but has no address of its own is stored along with it.</summary>
public sealed class PackageWriter(string name, Func<Asset, AssetAddress?> addressOf)
{
    private readonly SortedDictionary<string, byte[]> m_Entries = new(StringComparer.Ordinal);
    private readonly Dictionary<Asset, AssetAddress> m_Embedded = [];

    /// <summary>The other packages that the assets added so far refer to.</summary>
    public HashSet<string> References { get; } = [];

    public void Add(string entry, Asset asset)
    {
        var graph = GraphWriter.Write(asset, staysOutside: value => value is Asset or SceneObject or Component);
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        output.Write(graph.Links.Length);
        foreach (var link in graph.Links)
        {
            var address = Locate(
                link as Asset ?? throw new InvalidDataException($"{asset} refers to {link}, which is not part of it."));
            output.Write(address.Package);
            output.Write(address.Entry);
        }

        output.Write(graph.Bytes);
        m_Entries.Add(entry.ToLowerInvariant(), bytes.ToArray());
    }

    /// <summary>The package as it is shipped, scrambled.</summary>
    public byte[] ToFile()
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            archive.Comment = new string('0', PackageFormat.DigestLength);
            Create(archive, PackageFormat.NameEntry).Comment = name;
            foreach (var (entry, content) in m_Entries)
            {
                using var stream = Create(archive, entry).Open();
                stream.Write(content);
            }
        }

        var file = bytes.ToArray();
        PackageFormat.Seal(file);
        return PackageFormat.Scramble(file);
    }

    private static ZipArchiveEntry Create(ZipArchive archive, string entryName)
    {
        // A fixed date makes the same content give the same file.
        var entry = archive.CreateEntry(entryName, CompressionLevel.Fastest);
        entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
        return entry;
    }

    private AssetAddress Locate(Asset asset)
    {
        if (addressOf(asset) is { } address)
        {
            if (address.Package != name)
                References.Add(address.Package);
            return address;
        }

        if (m_Embedded.TryAdd(asset, new AssetAddress(name, $"~{m_Embedded.Count}")))
            Add(m_Embedded[asset].Entry, asset);
        return m_Embedded[asset];
    }
}
