/*
 * Checks the icon, version block and manifest embedded in the built desktop assembly, byte by
 * byte. Read walks the assembly's resource tree once into a static dictionary, which both tests
 * only look up. The icon test follows the icon group to each image, decodes it with Png or Bitmap
 * into a pair of pixel functions, and compares these with a fresh drawing by AppIcon. The other
 * test flattens the nested version block with VersionInformation and parses the manifest as XML.
 */
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;
using Brontal.Content;
using Brontal.Desktop;
using Brontal.Host;
using SkiaSharp;

namespace Brontal.Tests;

/// <summary>
/// The Windows program takes its resources from the desktop assembly, so these read them from the built assembly's
/// resource table, as Windows does, on any system.
/// </summary>
public sealed class ProgramResourcesTests
{
    /// <summary>
    /// Icons up to this side must be stored as bitmaps and larger ones as PNG, so of the sizes
    /// expected here only 256 is a PNG.
    /// </summary>
    private const int NoBitmapSideAbove = 64;
    private const int LargestColourDifference = 2;

    /// <summary>
    /// Keyed by type and number. A resource that is absent fails its test with a
    /// KeyNotFoundException at the lookup.
    /// </summary>
    private static readonly Dictionary<(int Type, int Id), byte[]> s_Resources = Read(typeof(DesktopGame).Assembly.Location);

    [Fact]
    public void EverySizeOfTheIconIsTheGamesOwnDrawingWithAClearOutline()
    {
        var group = s_Resources[(ResourceFile.IconGroupType, ProgramResources.IconGroupId)];
        var sides = new List<int>();
        // The group has a 6-byte header with the entry count at offset 4, then 14 bytes an entry:
        // eight entries start at 6, 20 and so on, and end at 118.
        for (var entry = 6; entry < 6 + BitConverter.ToUInt16(group, 4) * 14; entry += 14)
        {
            // The side is a single byte, which cannot hold 256, so 0 stands for it.
            var side = group[entry] == 0 ? 256 : group[entry];
            var image = s_Resources[(ResourceFile.IconType, BitConverter.ToUInt16(group, entry + 12))];
            // The group repeats each image's length, which must agree with the resource that its
            // number points to.
            Assert.Equal(BitConverter.ToInt32(group, entry + 8), image.Length);
            sides.Add(side);

            using var drawn = AppIcon.Draw(side);
            var (colourAt, clearAt) = side > NoBitmapSideAbove ? Png(image) : Bitmap(image, side);
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    var (want, got) = (drawn.GetPixel(x, y), colourAt(x, y));
                    // Colours may differ a little, but clearness must match exactly: a pixel of
                    // alpha 1 counts as drawn, and a mask that hides it fails.
                    if (!Close(want, got) || clearAt(x, y) != (want.Alpha == 0))
                        Assert.Fail($"At {side}x{side}, pixel {x},{y} is {got}, clear {clearAt(x, y)}; the drawing has {want}");
                }
            }
        }

        // The order counts as well as the set, so a size added to the icon must be added here in
        // its place.
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], sides);
    }

    [Fact]
    public void TheVersionAndTheManifestNameTheProgramAndAskForTheScreensOwnScale()
    {
        var version = typeof(DesktopGame).Assembly.GetName().Version!;
        var (numbers, texts) = VersionInformation(s_Resources[(ResourceFile.VersionType, 1)]);
        Assert.Equal(
            (0xFEEF04BDu, (uint)(version.Major << 16 | version.Minor), (uint)(version.Build << 16 | version.Revision)),
            (numbers[0], numbers[2], numbers[3]));
        Assert.Equal(
            [
                ("FileDescription", "Brontal"),
                ("FileVersion", version.ToString()),
                ("InternalName", "Brontal"),
                ("LegalCopyright", "Copyright © 2026 the makers of Brontal"),
                ("OriginalFilename", "Brontal.exe"),
                ("ProductName", "Brontal"),
                ("ProductVersion", version.ToString(3)),
            ],
            texts);

        var manifest = XDocument.Parse(Encoding.UTF8.GetString(s_Resources[(ResourceFile.ManifestType, 1)]));
        // Matches by local name because manifest settings live in differing XML namespaces. An
        // absent setting gives null and fails the comparison; a repeated one throws.
        string? Setting(string name) => manifest.Descendants().SingleOrDefault(element => element.Name.LocalName == name)?.Value;
        Assert.Equal(
            ("Brontal", "PerMonitorV2", "true"),
            (manifest.Root!.Elements().Single(e => e.Name.LocalName == "assemblyIdentity").Attribute("name")?.Value,
                Setting("dpiAwareness"),
                Setting("longPathAware")));
    }

    /// <summary>
    /// A fully clear pixel shows no colour, so only its alpha is compared.
    /// </summary>
    private static bool Close(SKColor want, SKColor got) =>
        want.Alpha == 0 ? got.Alpha == 0 :
        new[] { want.Red - got.Red, want.Green - got.Green, want.Blue - got.Blue, want.Alpha - got.Alpha }
            .All(difference => Math.Abs(difference) <= LargestColourDifference);

    private static (Func<int, int, SKColor> ColourAt, Func<int, int, bool> ClearAt) Png(byte[] image)
    {
        var decoded = SKBitmap.Decode(image) ?? throw new InvalidDataException("The largest icon is no PNG");
        return ((x, y) => decoded.GetPixel(x, y), (x, y) => decoded.GetPixel(x, y).Alpha == 0);
    }

    // A bitmap of twice the icon's height, its rows from the bottom: colours as blue, green, red and alpha, then the
    // mask of one bit a pixel, set where the pixel is clear, its rows padded to four bytes.
    private static (Func<int, int, SKColor> ColourAt, Func<int, int, bool> ClearAt) Bitmap(byte[] image, int side)
    {
        // The header begins with its own length, which is therefore where the colours start.
        var header = BitConverter.ToInt32(image, 0);
        Assert.Equal(
            (side, side * 2, (ushort)32, 0),
            (BitConverter.ToInt32(image, 4), BitConverter.ToInt32(image, 8), BitConverter.ToUInt16(image, 14), BitConverter.ToInt32(image, 16)));
        // One bit a pixel, rounded up to whole groups of 32 bits: a side of 20 takes 4 bytes a
        // row, and 40 takes 8.
        var maskRow = (side + 31) / 32 * 4;
        Assert.Equal(header + side * side * 4 + side * maskRow, image.Length);
        return (
            (x, y) =>
            {
                // Row 0 of the drawing is the last one stored, hence side - 1 - y.
                var at = header + ((side - 1 - y) * side + x) * 4;
                return new SKColor(image[at + 2], image[at + 1], image[at], image[at + 3]);
            },
            (x, y) => (image[header + side * side * 4 + (side - 1 - y) * maskRow + x / 8] & (0x80 >> (x % 8))) != 0);
    }

    // Each block is its length, its value's length, whether the value is text, its name, its value and its children,
    // each part on a four-byte boundary.
    private static (uint[] Numbers, List<(string, string)> Texts) VersionInformation(byte[] data)
    {
        var texts = new List<(string, string)>();
        uint[] numbers = [];
        void Walk(int start, int depth)
        {
            var (length, valueLength, isText) = (BitConverter.ToUInt16(data, start), BitConverter.ToUInt16(data, start + 2), data[start + 4] == 1);
            var nameEnd = start + 6;
            while (BitConverter.ToUInt16(data, nameEnd) != 0)
                nameEnd += 2;
            var name = Encoding.Unicode.GetString(data, start + 6, nameEnd - start - 6);
            var value = Align(nameEnd + 2);
            // A text's length is counted in two-byte characters, any other value's in bytes.
            var valueBytes = isText ? valueLength * 2 : valueLength;
            // The outermost block's value is the fixed table of 32-bit numbers; the named texts
            // lie three levels further in.
            if (depth == 0)
                numbers = [.. Enumerable.Range(0, valueLength / 4).Select(i => BitConverter.ToUInt32(data, value + i * 4))];
            if (depth == 3)
                texts.Add((name, Encoding.Unicode.GetString(data, value, valueBytes).TrimEnd('\0')));
            // A block's length leaves out the padding after it, so the next sibling starts at the
            // aligned end.
            for (var child = Align(value + valueBytes); child < start + length; child = Align(child + BitConverter.ToUInt16(data, child)))
                Walk(child, depth + 1);
        }

        Walk(0, 0);
        return (numbers, texts);
    }

    /// <summary>
    /// Rounds up to a multiple of four: 5 becomes 8, and 8 stays 8.
    /// </summary>
    private static int Align(int offset) => (offset + 3) & ~3;

    // The resource table is a tree of three levels, type, number and language, whose leaves give each resource's place.
    private static Dictionary<(int, int), byte[]> Read(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        // The table's address is one in the loaded image, so the section that spans it is found
        // first, and offsets are then taken from that section's start.
        var section = pe.PEHeaders.SectionHeaders.Single(header =>
            table.RelativeVirtualAddress >= header.VirtualAddress && table.RelativeVirtualAddress < header.VirtualAddress + header.VirtualSize);
        var bytes = pe.GetSectionData(section.VirtualAddress).GetContent().ToArray();
        var root = table.RelativeVirtualAddress - section.VirtualAddress;

        IEnumerable<(int Id, int Offset)> Entries(int directory)
        {
            // Named and numbered entries are counted separately but stored in one run.
            var count = BitConverter.ToUInt16(bytes, directory + 12) + BitConverter.ToUInt16(bytes, directory + 14);
            for (var i = 0; i < count; i++)
            {
                var entry = directory + 16 + i * 8;
                // The top bit of the offset only marks a further directory, so it is masked off:
                // 0x80000018 leads to 0x18.
                yield return ((int)BitConverter.ToUInt32(bytes, entry), (int)(BitConverter.ToUInt32(bytes, entry + 4) & 0x7FFFFFFF));
            }
        }

        var resources = new Dictionary<(int, int), byte[]>();
        foreach (var (type, names) in Entries(root))
        {
            foreach (var (id, languages) in Entries(root + names))
            {
                // Only the first language of a resource is kept. Directory offsets count from the
                // table's root.
                var leaf = root + Entries(root + languages).First().Offset;
                // Unlike those offsets, a leaf holds an image address, so the section's address is
                // subtracted instead of adding root.
                var place = (int)BitConverter.ToUInt32(bytes, leaf) - section.VirtualAddress;
                resources[(type, id)] = bytes[place..(place + (int)BitConverter.ToUInt32(bytes, leaf + 4))];
            }
        }

        return resources;
    }
}
