namespace Brontal.Content;

/// <summary>
/// The resources of a Windows program in the file form that the compiler embeds: each is a header naming its type, its
/// number and its language, then its bytes, every part starting on a four-byte boundary.
/// </summary>
internal sealed class ResourceFile
{
    public const ushort IconType = 3;
    public const ushort IconGroupType = 14;
    public const ushort VersionType = 16;
    public const ushort ManifestType = 24;

    // The header's size when the type and the name are numbers, as all of ours are.
    private const int HeaderSize = 32;
    private const ushort Numbered = 0xFFFF;

    // Moveable and pure, as the resource compiler marks what it writes.
    private const ushort MemoryFlags = 0x0030;

    private readonly List<(ushort Type, ushort Id, byte[] Data)> m_Resources = [];

    public void Add(ushort type, ushort id, byte[] data) => m_Resources.Add((type, id, data));

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // The file opens with an empty resource, by which a reader tells it from an object file.
        WriteHeader(writer, 0, 0, 0);
        foreach (var (type, id, data) in m_Resources)
        {
            WriteHeader(writer, type, id, data.Length);
            writer.Write(data);
            Align(writer);
        }

        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>Pads with zeros to the next four-byte boundary.</summary>
    public static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }

    private static void WriteHeader(BinaryWriter writer, ushort type, ushort id, int dataSize)
    {
        writer.Write(dataSize);
        writer.Write(HeaderSize);
        writer.Write(type == 0 ? (ushort)0 : Numbered);
        writer.Write(type);
        writer.Write(type == 0 ? (ushort)0 : Numbered);
        writer.Write(id);
        writer.Write(0); // data version
        writer.Write(type == 0 ? (ushort)0 : MemoryFlags);
        writer.Write((ushort)0); // the neutral language
        writer.Write(0); // version
        writer.Write(0); // characteristics
    }
}
