using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;

namespace VesmoraPlatform;

/// <summary>Escapes what JSON requires and nothing more: quote, backslash and control characters.</summary>
/// <remarks>The host takes every other character as it is, so one beyond the basic plane or a line separator is not escaped.</remarks>
internal sealed unsafe class PlainJsonEncoder : JavaScriptEncoder
{
    private const int LastControl = 0x1F;
    private const string LongEscape = "\\u";
    private const int LongEscapeLength = 6;

    private static readonly SearchValues<char> s_Escaped =
        SearchValues.Create([.. Enumerable.Range(0, LastControl + 1).Select(control => (char)control), '"', '\\']);

    private PlainJsonEncoder()
    {
    }

    public static PlainJsonEncoder Instance { get; } = new();

    public override int MaxOutputCharactersPerInputCharacter => LongEscapeLength;

    public override bool WillEncode(int unicodeScalar) => unicodeScalar is <= LastControl or '"' or '\\';

    public override int FindFirstCharacterToEncode(char* text, int textLength) =>
        new ReadOnlySpan<char>(text, textLength).IndexOfAny(s_Escaped);

    public override bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var text = WillEncode(unicodeScalar) ? Escape(unicodeScalar) : new Rune(unicodeScalar).ToString();
        numberOfCharactersWritten = text.Length <= bufferLength ? text.Length : 0;
        return text.AsSpan().TryCopyTo(new Span<char>(buffer, bufferLength));
    }

    private static string Escape(int unicodeScalar) => unicodeScalar switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        _ => LongEscape + unicodeScalar.ToString("X4", CultureInfo.InvariantCulture),
    };
}
