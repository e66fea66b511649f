using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>The parsers of table cells and stored texts: an empty text is zero, and a malformed one throws.</summary>
public static partial class ExtendsString
{
    public static int ToInt32(this string? text) => Parse<int>(text);

    public static uint ToUInt32(this string? text) => Parse<uint>(text);

    public static long ToInt64(this string? text) => Parse<long>(text);

    public static ulong ToUInt64(this string? text) => Parse<ulong>(text);

    public static short ToInt16(this string? text) => Parse<short>(text);

    public static ushort ToUInt16(this string? text) => Parse<ushort>(text);

    public static byte ToByte(this string? text) => Parse<byte>(text);

    public static float ToSingle(this string? text) => Parse<float>(text);

    public static double ToDouble(this string? text) => Parse<double>(text);

    /// <summary>Reads "true" or "false" in any case, or a number that is true unless it is 0.</summary>
    public static bool ToBoolean(this string? text) => bool.TryParse(text, out var flag) ? flag : text.ToInt32() != 0;

    /// <summary>The numbers between the separators, an empty piece being 0; null for an empty text.</summary>
    public static List<int>? ToListInt(this string? text, char separator) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split(separator).Select(ToInt32)];

    private static T Parse<T>(string? text) where T : struct, IParsable<T> =>
        string.IsNullOrEmpty(text) ? default : T.Parse(text, CultureInfo.InvariantCulture);
}
