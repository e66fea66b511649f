/*
 * XORs bytes with a key that starts over when it runs out, so a second pass with the same key and
 * the same length restores them. The four entry points all end in GetSelfXorBytes: the copying
 * forms clone the array first, and the quick forms pass a length of 512.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>The repeating-key XOR scramble, which is its own inverse; the "Self" forms work in place.</summary>
    public static class Encryption
    {
        private const int QuickLength = 512;
        private const int Everything = -1;

        /// <summary>Scrambles the first <paramref name="length"/> bytes; a length outside the array means all of it.</summary>
        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetSelfXorBytes(byte[]? bytes, byte[] code, int length = Everything)
        {
            // Null data returns before the key is looked at, so a bad key goes unnoticed here.
            if (bytes is null)
                return null;
            if (code is null)
                throw new Exception("Code is invalid.");
            if (code.Length == 0)
                throw new Exception("Code length is invalid.");

            // For 10 bytes, -1 and 512 both give 10, 4 gives 4, and 0 leaves the array unchanged.
            var count = length < 0 ? bytes.Length : Math.Min(length, bytes.Length);
            for (var i = 0; i < count; i++)
                bytes[i] ^= code[i % code.Length];
            return bytes;
        }

        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetQuickSelfXorBytes(byte[]? bytes, byte[] code) => GetSelfXorBytes(bytes, code, QuickLength);

        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetXorBytes(byte[]? bytes, byte[] code, int length = Everything) =>
            GetSelfXorBytes((byte[]?)bytes?.Clone(), code, length);

        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetQuickXorBytes(byte[]? bytes, byte[] code) => GetXorBytes(bytes, code, QuickLength);
    }
}
