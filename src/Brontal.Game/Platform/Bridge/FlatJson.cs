using System.Text.Json;

namespace VesmoraPlatform;

/// <summary>Writes the form in which everything travels to and from the host: one JSON object of texts, in order.</summary>
internal static class FlatJson
{
    private static readonly JsonSerializerOptions s_Options = new() { Encoder = PlainJsonEncoder.Instance };

    public static string Write(params (string Key, string Value)[] entries) =>
        Write(new OrderedDictionary<string, string?>(entries.Select(entry => KeyValuePair.Create(entry.Key, (string?)entry.Value))));

    /// <summary>Writes a null value as null.</summary>
    public static string Write(OrderedDictionary<string, string?> entries) => JsonSerializer.Serialize(entries, s_Options);
}
