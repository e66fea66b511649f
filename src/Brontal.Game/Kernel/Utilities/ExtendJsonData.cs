using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>Getters on a JSON object, with a fallback for an absent or null key; a token of the wrong kind throws.</summary>
public static class ExtendJsonData
{
    public static bool Contains(this JsonObject json, string key) => json.ContainsKey(key);

    public static int GetInt(this JsonObject json, string key, int defValue = 0) => Read(json, key, defValue);

    public static uint GetUInt(this JsonObject json, string key) => Read(json, key, 0u);

    public static ulong GetULong(this JsonObject json, string key) => Read(json, key, 0ul);

    public static byte GetByte(this JsonObject json, string key) => Read(json, key, (byte)0);

    public static double GetDouble(this JsonObject json, string key, double defValue = 0) => Read(json, key, defValue);

    public static float GetFloat(this JsonObject json, string key, float defValue = 0) => Read(json, key, defValue);

    public static decimal GetDecimal(this JsonObject json, string key) => Read(json, key, 0m);

    public static bool GetBoolean(this JsonObject json, string key, bool defValue = false) => Read(json, key, defValue);

    /// <summary>A text as it stands; any other token as its JSON.</summary>
    public static string GetString(this JsonObject json, string key, string defValue = "") => json[key] switch
    {
        null => defValue,
        JsonValue value when value.TryGetValue(out string? text) => text,
        var token => token.ToJsonString(Utility.JsonUtils.Options),
    };

    /// <summary>A saved moment, in UTC; an absent key is now.</summary>
    /// <remarks>A stamp that ends in Z is a moment. Older saves wrote the player's local time with the machine's offset,
    /// and the game read it back as the moment that the offset gives, whatever zone the machine was in by then; so such
    /// a stamp is that moment, which even the hour that summer time repeats leaves in no doubt. A stamp with no offset is
    /// the time on the player's clock, but for the empty stamp of a record that has none yet, which stays empty.</remarks>
    public static DateTime GetMoment(this JsonObject json, string key)
    {
        if (json[key] is not JsonValue value || !value.TryGetValue(out string? text))
            return Read(json, key, Clock.UtcNow);

        var stamp = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        return stamp.Kind switch
        {
            DateTimeKind.Utc => stamp,
            _ when stamp == default => DateTime.SpecifyKind(stamp, DateTimeKind.Utc),
            DateTimeKind.Local => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).UtcDateTime,
            _ => Clock.ToUtc(stamp),
        };
    }

    public static TimeSpan GetTimeSpan(this JsonObject json, string key) => Read(json, key, TimeSpan.Zero);

    public static List<T> GetList<T>(this JsonObject json, string key) =>
        json[key]?.Deserialize<List<T>>(Utility.JsonUtils.Options) ?? [];

    /// <summary>A value by its number or by its name.</summary>
    public static T GetEnum<T>(this JsonObject json, string key) where T : struct, Enum =>
        Enum.TryParse(json.GetString(key), out T value) ? value : (T)Enum.ToObject(typeof(T), json.GetInt(key));

    private static T Read<T>(JsonObject json, string key, T fallback) where T : struct => json[key] switch
    {
        null => fallback,
        JsonValue value when value.TryGetValue(out T exact) => exact,
        var token => token.Deserialize<T>(Utility.JsonUtils.Options),
    };
}
