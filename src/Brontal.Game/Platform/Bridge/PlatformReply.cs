using System.Globalization;
using System.Text.Json;

namespace VesmoraPlatform;

/// <summary>A reply text, read without trust: whatever is not a flat object with "errorCode" 0 is a failure.</summary>
public sealed class PlatformReply
{
    public const string Account = "account";
    private const string ErrorCode = "errorCode";
    private const string ErrorMessage = "errorMessage";

    private readonly OrderedDictionary<string, string> m_Entries = [];

    public PlatformReply(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            foreach (var entry in document.RootElement.EnumerateObject())
                m_Entries[entry.Name] = entry.Value.ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            m_Entries.Clear();
        }
    }

    public bool Succeeded => int.TryParse(this[ErrorCode], CultureInfo.InvariantCulture, out var code)
        && code == (int)SDKErrorCode.ErrorCode_Success;

    /// <summary>The products or purchases that a successful query lists; nothing for a failed one.</summary>
    public IEnumerable<KeyValuePair<string, string>> Results =>
        Succeeded ? m_Entries.Where(entry => entry.Key is not ("" or ErrorCode or ErrorMessage or PlatformInfoBase.IdKey)) : [];

    /// <summary>The value of a key, or the empty text.</summary>
    public string this[string key] => m_Entries.GetValueOrDefault(key, "");

    /// <summary>The text of a reply that the game gives itself, in place of the host.</summary>
    internal static string Write(SDKErrorCode code, string message, EPlatformChannel channel, params (string, string)[] rest) =>
        FlatJson.Write(
            [(ErrorCode, $"{code:D}"), (ErrorMessage, message), (PlatformInfoBase.ChannelKey, $"{channel:D}"), .. rest]);
}
