/*
 * Loads embedded shader texts by resource name and builds define lines to go with them.
 */
namespace Brontal.Desktop;

/// <summary>The renderer's own shader texts, which are embedded in the program.</summary>
internal static class ShaderSource
{
    public static string Read(string fileName)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"The shader {fileName} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The GLSL preprocessor tests integers, so a bool is written as 1 or 0: GLOW with true gives
    /// "#define GLOW 1".
    /// </summary>
    public static string Define(string name, object value) => $"#define {name} {(value is bool on ? on ? 1 : 0 : value)}\n";
}
