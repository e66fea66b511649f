using System.Text;

namespace Brontal.Content;

/// <summary>
/// The version information that Windows shows in a program's properties: the numbers, then named texts. It is a tree of
/// blocks, each its length, its value's length, whether the value is text, its name, its value and its children.
/// </summary>
internal static class VersionResource
{
    private const uint Signature = 0xFEEF04BD;
    private const uint StructureVersion = 0x00010000;
    private const uint KnownFlags = 0x3F;
    private const uint WindowsNt = 0x00040004;
    private const uint Application = 1;

    // The neutral language, in Unicode.
    private const ushort Language = 0;
    private const ushort CodePage = 1200;

    public static byte[] Make(Version version, IReadOnlyList<(string Name, string Value)> texts)
    {
        var number = new byte[13 * sizeof(uint)];
        using var fixedInfo = new BinaryWriter(new MemoryStream(number));
        uint high = (uint)(version.Major << 16 | version.Minor), low = (uint)(Math.Max(version.Build, 0) << 16 | Math.Max(version.Revision, 0));
        foreach (var field in new[] { Signature, StructureVersion, high, low, high, low, KnownFlags, 0u, WindowsNt, Application })
            fixedInfo.Write(field);

        var table = Block($"{Language:x4}{CodePage:x4}", isText: true, [], 0, [.. texts.Select(Text)]);
        var translation = BitConverter.GetBytes(Language).Concat(BitConverter.GetBytes(CodePage)).ToArray();
        return Block("VS_VERSION_INFO", isText: false, number, number.Length,
        [
            Block("StringFileInfo", isText: true, [], 0, [table]),
            Block("VarFileInfo", isText: true, [], 0, [Block("Translation", isText: false, translation, translation.Length, [])]),
        ]);
    }

    // A text's value length counts its characters and the closing zero.
    private static byte[] Text((string Name, string Value) text) =>
        Block(text.Name, isText: true, Encoding.Unicode.GetBytes(text.Value + '\0'), text.Value.Length + 1, []);

    private static byte[] Block(string name, bool isText, byte[] value, int valueLength, byte[][] children)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)valueLength);
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Encoding.Unicode.GetBytes(name + '\0'));
        ResourceFile.Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            ResourceFile.Align(writer);
            writer.Write(child);
        }

        writer.Flush();
        var block = stream.ToArray();
        BitConverter.TryWriteBytes(block, (ushort)block.Length);
        return block;
    }
}
