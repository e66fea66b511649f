namespace Brontal.Engine;

/// <summary>The typefaces a label draws with: each character comes from the first one that has it.</summary>
public sealed class Font : Asset
{
    /// <summary>The built-in font that falls back on simplified Chinese forms.</summary>
    public const string SimplifiedPath = "Fonts/ChineseFont";

    /// <summary>The built-in font that falls back on traditional Chinese forms.</summary>
    public const string TraditionalPath = "Fonts/TraditionalFont";

    // The Chinese faces are large, so each is loaded when a character first needs it.
    private static readonly Dictionary<string, Typeface> s_Faces = [];

    /// <summary>The font of every label that names none; it follows the language.</summary>
    public static Font Default => App.Language == App.TraditionalChinese ? Traditional : Simplified;

    private static Font Simplified => field ??= Load<Font>(SimplifiedPath);

    private static Font Traditional => field ??= Load<Font>(TraditionalPath);

    /// <summary>Built-in paths of the regular faces, in the order they are tried.</summary>
    [Baked] public string[] RegularFaces { get; set; } = [];

    /// <summary>Built-in paths of the bold faces, in the order they are tried.</summary>
    [Baked] public string[] BoldFaces { get; set; } = [];

    /// <summary>The face and glyph of a character; glyph 0 of the first face when none has it.</summary>
    internal (Typeface Face, ushort Glyph) Find(int character, bool bold, bool fixedDigits)
    {
        var paths = bold ? BoldFaces : RegularFaces;
        foreach (var path in paths)
        {
            var face = FaceAt(path);
            if (face.GlyphOf(character, fixedDigits) is not 0 and var glyph)
                return (face, glyph);
        }

        return (FaceAt(paths[0]), 0);
    }

    private static Typeface FaceAt(string path) =>
        s_Faces.TryGetValue(path, out var face) ? face : s_Faces[path] = Load<Typeface>(path);

    private static T Load<T>(string path) where T : Asset =>
        BuiltIn.Load<T>(path) ?? throw new FileNotFoundException($"The built-in font {path} is missing.");
}
