/*
 * Parses a JSON object of strings once, on construction, and sends a JSON reply through the
 * callback. Malformed JSON leaves no entries, so the operation then reads as Unknown.
 */
using System.Globalization;
using System.Text.Json;

namespace Brontal.Host;

/// <summary>One request to the store, and the way back to whoever sent it.</summary>
internal sealed class StoreRequest(string text, HostObject callback)
{
    private const string OperationKey = "msg_id";

    private readonly Dictionary<string, string?> m_Entries = Parse(text);

    /// <summary>
    /// The cast accepts any number, so the result may have no name in the enum and a switch over it
    /// needs a default.
    /// </summary>
    public StoreOperation Operation =>
        int.TryParse(this[OperationKey], CultureInfo.InvariantCulture, out var id) ? (StoreOperation)id : StoreOperation.Unknown;

    /// <summary>
    /// An absent key and a null value both read as "".
    /// </summary>
    public string this[string key] => m_Entries.GetValueOrDefault(key) ?? "";

    /// <summary>Sends the reply, which arrives at the start of the next frame.</summary>
    public void Answer(StoreResult result, params IEnumerable<(string Key, string Value)> entries)
    {
        var reply = new OrderedDictionary<string, string>
        {
            ["errorCode"] = $"{result:D}",
            ["errorMessage"] = $"{result}",
            [OperationKey] = this[OperationKey],
        };
        foreach (var (key, value) in entries)
            reply[key] = value;
        App.Post(() => callback.Call("CallbackWithString", JsonSerializer.Serialize(reply)));
    }

    private static Dictionary<string, string?> Parse(string text)
    {
        try
        {
            // The JSON text null gives null and no exception, hence the fallback. A bare number as
            // a value fails the whole parse.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
