using System.Globalization;
using System.Text;

namespace VodoRizi.Runtime;

/// <summary>Stateless operations that the whole game shares, in nested groups.</summary>
public static partial class Utility
{
    /// <summary>Composite formatting that reads the same in every culture; any thread may use it.</summary>
    public static class TextAPI
    {
        private const int BuilderCapacity = 1024;

        [ThreadStatic]
        private static StringBuilder? s_Builder;

        public static string Format(string format, params ReadOnlySpan<object?> args)
        {
            if (format is null)
                throw new Exception("Format is invalid.");

            // Taken out while in use, because an argument's own ToString may format too.
            var builder = s_Builder ?? new StringBuilder(BuilderCapacity);
            s_Builder = null;
            var text = builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
            s_Builder = builder;
            return text;
        }

        public static string Format(string format, object?[] args) => Format(
            format ?? throw new Exception("Format is invalid."),
            new ReadOnlySpan<object?>(args ?? throw new Exception("Args is invalid.")));

        public static string GetFullName<T>(string? name) => GetFullName(typeof(T), name);

        public static string GetFullName(Type type, string? name)
        {
            var typeName = type?.FullName ?? throw new Exception("Type is invalid.");
            return string.IsNullOrEmpty(name) ? typeName : Format("{0}.{1}", typeName, name);
        }
    }
}
