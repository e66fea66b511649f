/*
 * Parses JSON layers into two sections of named values, one read through BuildValue and the other
 * handed out whole as Switches. Load passes the shipped defaults first and the override file
 * second, so a later layer replaces single settings and leaves the rest standing. Apply checks
 * each layer's shape and types as it merges, and a JsonException from it abandons the whole
 * instance.
 */
using System.Text.Json;

namespace Brontal.Host;

/// <summary>The build values and remote switches: the shipped defaults, under whatever a file in the data folder sets.</summary>
internal sealed class HostSettings
{
    public const string FileName = "host.json";
    private const string BuildSection = "build";
    private const string SwitchSection = "switches";

    private static readonly JsonDocumentOptions s_Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Both sections exist from the start, and Apply adds no others, so the indexers below cannot
    /// miss.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, object>> m_Sections =
        new() { [BuildSection] = [], [SwitchSection] = [] };

    /// <summary>Reads the texts in order, each over those before it.</summary>
    /// <exception cref="JsonException">One of them is malformed.</exception>
    public HostSettings(params string[] layers) => Array.ForEach(layers, Apply);

    public IReadOnlyDictionary<string, object> Switches => m_Sections[SwitchSection];

    public static HostSettings Load(string overridePath)
    {
        var defaults = HostContent.Shipped.DefaultSettings;
        try
        {
            // A fault in the override drops all of it: the half-merged object is lost with the
            // exception, and the defaults are parsed afresh below. A fault in the defaults
            // themselves still leaves this method as an exception.
            if (File.Exists(overridePath))
                return new HostSettings(defaults, File.ReadAllText(overridePath));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || FileFaults.Includes(fault))
        {
            Log.Warning($"{overridePath} is ignored, and the defaults hold: {fault.Message}");
        }

        return new HostSettings(defaults);
    }

    /// <summary>
    /// The stored type must match T, with no conversion: a setting stored as 1 and asked for as a
    /// bool gives the fallback.
    /// </summary>
    public T BuildValue<T>(string key, T fallback) =>
        m_Sections[BuildSection].GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>
    /// Yields a bool, string or int and nothing else. 1.5, null, an array or a number beyond the
    /// range of int is refused.
    /// </summary>
    private static object ValueOf(JsonProperty setting) => setting.Value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => setting.Value.GetBoolean(),
        JsonValueKind.String => setting.Value.ToString(),
        JsonValueKind.Number when setting.Value.TryGetInt32(out var number) => number,
        _ => throw new JsonException($"\"{setting.Name}\" must be true, false, a whole number or a text."),
    };

    // Named by its kind alone: a value can be a key or a token, which no message may show.
    private static string KindOf(object value) => value switch
    {
        bool => "true or false",
        int => "a whole number",
        _ => "a text",
    };

    private static JsonElement.ObjectEnumerator Members(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
            : throw new JsonException($"{name} must be an object.");

    private void Apply(string layer)
    {
        using var document = JsonDocument.Parse(layer, s_Lenient);
        foreach (var section in Members(document.RootElement, "The file"))
        {
            if (!m_Sections.TryGetValue(section.Name, out var values))
                throw new JsonException($"\"{section.Name}\" is neither \"{BuildSection}\" nor \"{SwitchSection}\".");

            foreach (var setting in Members(section.Value, $"\"{section.Name}\""))
            {
                var value = ValueOf(setting);
                // The first value seen for a name fixes its type. If the defaults hold true, an
                // override of false is taken, but an override of 0 throws.
                if (values.TryGetValue(setting.Name, out var earlier) && earlier.GetType() != value.GetType())
                    throw new JsonException($"\"{setting.Name}\" must be {KindOf(earlier)}.");
                values[setting.Name] = value;
            }
        }
    }
}
