using System.Reflection;
using System.Text;
using Brontal.Host;
using SkiaSharp;

namespace Brontal.Content;

/// <summary>
/// What the Windows program carries for the desktop to show: the game's icon at the sizes that it asks for, the
/// program's names and version, and the manifest by which Windows lets it draw at the screen's own scale.
/// </summary>
internal static class ProgramResources
{
    public const string ProgramFile = "Brontal.exe";

    /// <summary>The sizes of the icon, from the smallest list's up to the largest tiles'.</summary>
    public static readonly int[] IconSides = [16, 20, 24, 32, 40, 48, 64, 256];

    // The number by which Windows and SDL look for a program's own icon.
    public const ushort IconGroupId = 32512;
    private const ushort ManifestId = 1;

    // Up to this side an image is an uncompressed bitmap, which every reader takes; the largest is compressed.
    private const int LargestBitmapSide = 64;
    private const int BitmapHeaderSize = 40;

    public static byte[] Make()
    {
        var assembly = typeof(ProgramResources).Assembly;
        var product = assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
        var version = assembly.GetName().Version!;
        var copyright = assembly.GetCustomAttribute<AssemblyCopyrightAttribute>()!.Copyright;
        var versionText = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        var file = new ResourceFile();
        using var groupStream = new MemoryStream();
        using var group = new BinaryWriter(groupStream);
        group.Write((ushort)0);
        group.Write((ushort)1); // icons, not cursors
        group.Write((ushort)IconSides.Length);
        for (var i = 0; i < IconSides.Length; i++)
        {
            var side = IconSides[i];
            var image = IconImage(side);
            var id = (ushort)(i + 1);
            file.Add(ResourceFile.IconType, id, image);
            group.Write((byte)(side % 256)); // 0 stands for 256
            group.Write((byte)(side % 256));
            group.Write((byte)0); // colours: more than a palette holds
            group.Write((byte)0);
            group.Write((ushort)1); // planes
            group.Write((ushort)32); // bits a pixel
            group.Write(image.Length);
            group.Write(id);
        }

        file.Add(ResourceFile.IconGroupType, IconGroupId, groupStream.ToArray());
        file.Add(ResourceFile.VersionType, 1, VersionResource.Make(version,
        [
            ("FileDescription", product),
            ("FileVersion", version.ToString()),
            ("InternalName", product),
            ("LegalCopyright", copyright),
            ("OriginalFilename", ProgramFile),
            ("ProductName", product),
            ("ProductVersion", versionText),
        ]));
        file.Add(ResourceFile.ManifestType, ManifestId, Encoding.UTF8.GetBytes(Manifest(product, version)));
        return file.ToBytes();
    }

    /// <summary>Writes the resources to that file, unless it holds them already, so that the program is not built again.</summary>
    public static int Write(string path)
    {
        var bytes = Make();
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return 0;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
        return 0;
    }

    // The program draws its own pixels for every screen's scale, and takes paths longer than the old limit of 260.
    private static string Manifest(string product, Version version) => $$"""
        <?xml version="1.0" encoding="utf-8" standalone="yes"?>
        <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
          <assemblyIdentity type="win32" name="{{product}}" version="{{version}}" />
          <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
            <security>
              <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                <requestedExecutionLevel level="asInvoker" uiAccess="false" />
              </requestedPrivileges>
            </security>
          </trustInfo>
          <compatibility xmlns="urn:schemas-microsoft-com:compatibility.v1">
            <application>
              <supportedOS Id="{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}" />
            </application>
          </compatibility>
          <application xmlns="urn:schemas-microsoft-com:asm.v3">
            <windowsSettings>
              <dpiAware xmlns="http://schemas.microsoft.com/SMI/2005/WindowsSettings">true/pm</dpiAware>
              <dpiAwareness xmlns="http://schemas.microsoft.com/SMI/2016/WindowsSettings">PerMonitorV2</dpiAwareness>
              <longPathAware xmlns="http://schemas.microsoft.com/SMI/2016/WindowsSettings">true</longPathAware>
            </windowsSettings>
          </application>
        </assembly>
        """;

    private static byte[] IconImage(int side)
    {
        using var pixels = AppIcon.Draw(side);
        if (side > LargestBitmapSide)
        {
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }

        // A bitmap of twice the height, its rows from the bottom up: the colours, unpremultiplied, then a mask of one
        // bit a pixel, set where the pixel is clear, each row padded to four bytes.
        var maskRow = (side + 31) / 32 * 4;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(BitmapHeaderSize);
        writer.Write(side);
        writer.Write(side * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0); // uncompressed
        writer.Write(side * side * 4 + maskRow * side);
        writer.Write(new byte[16]); // resolution and palette, unused
        for (var y = side - 1; y >= 0; y--)
        {
            for (var x = 0; x < side; x++)
            {
                var color = pixels.GetPixel(x, y);
                writer.Write([color.Blue, color.Green, color.Red, color.Alpha]);
            }
        }

        for (var y = side - 1; y >= 0; y--)
        {
            var row = new byte[maskRow];
            for (var x = 0; x < side; x++)
            {
                if (pixels.GetPixel(x, y).Alpha == 0)
                    row[x / 8] |= (byte)(0x80 >> (x % 8));
            }

            writer.Write(row);
        }

        writer.Flush();
        return stream.ToArray();
    }
}
