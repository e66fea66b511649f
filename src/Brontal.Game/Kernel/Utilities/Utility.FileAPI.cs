using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>The scramble under the build key, digests, Base64 and path trimming.</summary>
    public static class FileAPI
    {
        private static readonly byte[] EncryptKey = Encoding.UTF8.GetBytes(BuildSettings.Get("BuildKey"));
        private static readonly Dictionary<string, string> md5Map = [];

        /// <summary>Scrambles the whole array in place.</summary>
        public static byte[] Encrypt(byte[] data) => Encryption.GetSelfXorBytes(data, EncryptKey);

        /// <summary>An unscrambled copy of the whole array.</summary>
        public static byte[] Decrypt(byte[] data) => Encryption.GetXorBytes(data, EncryptKey);

        /// <summary>Scrambles the first 512 bytes in place.</summary>
        public static byte[] QuickEncrypt(byte[] data) => Encryption.GetQuickSelfXorBytes(data, EncryptKey);

        /// <summary>A copy with the first 512 bytes unscrambled.</summary>
        public static byte[] QuickDecrypt(byte[] data) => Encryption.GetQuickXorBytes(data, EncryptKey);

        /// <summary>The lower-case digest of a text, remembered for the run; main thread only.</summary>
        public static string GetMD5WithString(string text)
        {
            if (!md5Map.TryGetValue(text, out var digest))
                md5Map.Add(text, digest = GetMD5WithBuffer(Encoding.UTF8.GetBytes(text)));
            return digest;
        }

        public static string GetMD5WithBuffer(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

        [return: NotNullIfNotNull(nameof(text))]
        public static string? EncodeBase64(string? text) =>
            text is null ? null : Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

        /// <summary>The decoded text, or the input itself when it is not Base64.</summary>
        [return: NotNullIfNotNull(nameof(base64))]
        public static string? DecodeBase64(string? base64)
        {
            if (base64 is null)
                return null;

            var bytes = new byte[base64.Length];
            return Convert.TryFromBase64String(base64, bytes, out var count) ? Encoding.UTF8.GetString(bytes, 0, count) : base64;
        }

        [return: NotNullIfNotNull(nameof(path))]
        public static string? GetRegularPath(string? path) => path?.Replace('\\', '/');

        public static string GetFileNameWithoutExtension(string fileName)
        {
            var slash = fileName.LastIndexOf('/');
            var dot = fileName.LastIndexOf('.');
            var start = slash > 0 ? slash + 1 : 0;
            return dot > 0 && dot >= start ? fileName[start..dot] : fileName[start..];
        }

        public static string GetFilePathWithoutExtension(string fileName) =>
            fileName.LastIndexOf('.') is > 0 and var dot ? fileName[..dot] : fileName;

        /// <summary>Deletes the empty folders below a folder; true when that left nothing, and it was deleted too.</summary>
        public static bool RemoveEmptyDirectory(string directoryName)
        {
            if (string.IsNullOrEmpty(directoryName))
                throw new Exception("Directory name is invalid.");

            try
            {
                foreach (var folder in Directory.GetDirectories(directoryName))
                    RemoveEmptyDirectory(folder);
                if (Directory.EnumerateFileSystemEntries(directoryName).Any())
                    return false;

                Directory.Delete(directoryName);
                return true;
            }
            catch (Exception e) when (IsFileFailure(e))
            {
                return false;
            }
        }

        /// <summary>Whether an exception is the file system refusing, as opposed to a mistake in the code.</summary>
        public static bool IsFileFailure(Exception e) => e is IOException or UnauthorizedAccessException;
    }
}
