using System.Security.Cryptography;
using System.Text;

namespace Brontal.Engine;

/// <summary>A package file: a zip archive whose comment is a digest of the rest, with a scrambled start.</summary>
public static class PackageFormat
{
    /// <summary>The entry that holds the package's own name.</summary>
    internal const string NameEntry = "~name";

    internal const int DigestLength = SHA256.HashSizeInBytes * 2;
    private const int ScrambledLength = 512;

    private static readonly byte[] s_Key = Encoding.UTF8.GetBytes(BuildSettings.Get("BuildKey"));

    /// <summary>Scrambles a file's bytes in place, or unscrambles them.</summary>
    public static byte[] Scramble(byte[] file)
    {
        for (var i = 0; i < Math.Min(file.Length, ScrambledLength); i++)
            file[i] ^= s_Key[i % s_Key.Length];
        return file;
    }

    internal static void Seal(byte[] archive) => Digest(archive).CopyTo(archive.AsSpan(^DigestLength));

    internal static bool IsIntact(byte[] archive) =>
        archive.Length > DigestLength && archive.AsSpan(^DigestLength).SequenceEqual(Digest(archive));

    private static byte[] Digest(byte[] archive) =>
        Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(archive.AsSpan(..^DigestLength))));
}
