/*
 * Serializes and parses through one set of options, which the ExtendJsonData getters use too, so a
 * change to it also alters how they read.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>Objects to compact JSON and back: public fields and properties by name, enumerations as numbers.</summary>
    public static class JsonUtils
    {
        /// <summary>
        /// A number in quotes is accepted, so "12" fills an int; NaN and the infinities are written
        /// as named strings instead of throwing.
        /// </summary>
        internal static JsonSerializerOptions Options { get; } = new()
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };

        public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

        public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
    }
}
