/*
 * Declares two kinds of content: typefaces, which hold the bytes of one font file, and fonts,
 * which only list the keys of typefaces in order of preference. Both kinds get their keys from
 * KeyOf, so a font finds its faces by the same name under which they were added.
 */
namespace Brontal.Content;

/// <summary>The built-in fonts: Exo 2 for all that it has, and the Chinese faces behind it.</summary>
public sealed class FontRecipe : IRecipe
{
    private static readonly (string Regular, string Bold) s_Latin = ("Exo2-Medium.ttf", "Exo2-Bold.ttf");
    private static readonly (string Regular, string Bold) s_Simplified = ("NotoSansCJKSC-Regular.otf", "NotoSansCJKSC-Bold.otf");
    private static readonly (string Regular, string Bold) s_Traditional = ("NotoSansCJKTC-Regular.otf", "NotoSansCJKTC-Bold.otf");

    public void Declare(Bake bake)
    {
        // Only the Latin files go through LatinMetrics; the Chinese ones are stored as read.
        foreach (var file in (string[])[s_Latin.Regular, s_Latin.Bold])
            bake.AddBuiltIn(KeyOf(file), () => LatinMetrics.AddTo(Read(bake, file), PathOf(bake, file)));
        foreach (var file in (string[])[s_Simplified.Regular, s_Simplified.Bold, s_Traditional.Regular, s_Traditional.Bold])
            bake.AddBuiltIn(KeyOf(file), () => Read(bake, file));

        // The two chains differ only in which Chinese family comes second, and so ahead of the
        // other for characters that both have.
        bake.AddBuiltIn(Font.SimplifiedPath, () => Chain(Font.SimplifiedPath, s_Latin, s_Simplified, s_Traditional));
        bake.AddBuiltIn(Font.TraditionalPath, () => Chain(Font.TraditionalPath, s_Latin, s_Traditional, s_Simplified));
    }

    private static string KeyOf(string file) => $"Fonts/{Path.GetFileNameWithoutExtension(file)}";

    private static string PathOf(Bake bake, string file) => bake.Source($"fonts/{file}");

    private static Typeface Read(Bake bake, string file) =>
        new() { Name = Path.GetFileNameWithoutExtension(file), Data = File.ReadAllBytes(PathOf(bake, file)) };

    /// <summary>
    /// Entry i of both lists comes from the same family.
    /// </summary>
    private static Font Chain(string key, params (string Regular, string Bold)[] families) => new()
    {
        Name = Path.GetFileName(key),
        RegularFaces = [.. families.Select(family => KeyOf(family.Regular))],
        BoldFaces = [.. families.Select(family => KeyOf(family.Bold))],
    };
}
