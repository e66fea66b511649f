using System.Globalization;
using System.Text;

namespace VesmoraPlatform;

/// <summary>Writes the form in which everything travels to and from the host: one JSON object of texts, in order.</summary>
/// <remarks>Only quote, backslash and control characters are escaped: the host takes every other character as it is, so one
/// beyond the basic plane or a line separator is written as it stands.</remarks>
internal static class FlatJson
{
    private const char LastControl = '\u001F';

    public static string Write(params (string Key, string Value)[] entries) =>
        Write(new OrderedDictionary<string, string?>(entries.Select(entry => KeyValuePair.Create(entry.Key, (string?)entry.Value))));

    /// <summary>Writes a null value as null.</summary>
    public static string Write(OrderedDictionary<string, string?> entries)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in entries)
        {
            if (json.Length > 1)
                json.Append(',');
            Quote(json, key).Append(':');
            if (value is null)
                json.Append("null");
            else
                Quote(json, value);
        }

        return json.Append('}').ToString();
    }

    private static StringBuilder Quote(StringBuilder json, string text)
    {
        json.Append('"');
        for (var i = 0; i < text.Length; i++)
        {
            var unit = text[i];
            if (char.IsHighSurrogate(unit) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                json.Append(unit).Append(text[++i]);
            else if (char.IsSurrogate(unit))
                json.Append(Rune.ReplacementChar); // Half of a pair is no character; the rest of the text still is.
            else
                Escape(json, unit);
        }

        return json.Append('"');
    }

    private static void Escape(StringBuilder json, char unit) => _ = unit switch
    {
        '"' => json.Append("\\\""),
        '\\' => json.Append("\\\\"),
        '\b' => json.Append("\\b"),
        '\f' => json.Append("\\f"),
        '\n' => json.Append("\\n"),
        '\r' => json.Append("\\r"),
        '\t' => json.Append("\\t"),
        <= LastControl => json.Append("\\u").Append(((int)unit).ToString("X4", CultureInfo.InvariantCulture)),
        _ => json.Append(unit),
    };
}
