namespace VesmoraPlatform;

/// <summary>Writes the form in which everything travels to and from the host: one JSON object of texts, in order.</summary>
internal static class FlatJson
{
    public static string Write(params (string Key, string Value)[] entries) => Utility.JsonUtils.ToJson(
        new OrderedDictionary<string, string>(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))));
}
