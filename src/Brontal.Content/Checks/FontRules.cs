/*
 * Compares the characters of each language's texts with the glyphs of its font, and reports the
 * gaps on the rows that use them. Check gathers one set of characters for a language, has Lacking
 * test it against the faces of each weight, then goes back over the rows to find where the lacking
 * ones occur.
 */
using System.Text;
using SkiaSharp;

namespace Brontal.Content;

/// <summary>The font of each language holds every character of its texts, in both weights.</summary>
internal static class FontRules
{
    public static void Check(TableAudit audit, Bake bake)
    {
        foreach (var language in TextRules.Languages)
        {
            var font = bake.Get<Font>(language == LanguageType.ChineseTraditional ? Font.TraditionalPath : Font.SimplifiedPath);
            var characters = audit.Tables.Language.Rows.SelectMany(row => Characters(row, language)).ToHashSet();
            var lacking = Lacking(bake, font.RegularFaces, characters);
            lacking.UnionWith(Lacking(bake, font.BoldFaces, characters));
            foreach (var (row, check) in audit.Each(audit.Tables.Language))
            {
                var missing = string.Concat(Characters(row, language).Intersect(lacking));
                check.Require(missing.Length == 0, $"The {language} font lacks \"{missing}\"; run content/fonts/subset.sh.");
            }
        }
    }

    /// <summary>
    /// Runes keep a character outside the basic plane whole, where chars would split it into two
    /// surrogates.
    /// </summary>
    private static IEnumerable<Rune> Characters(Tab_Language row, LanguageType language) =>
        row.GetLanguage(language).EnumerateRunes();

    private static HashSet<Rune> Lacking(Bake bake, string[] faces, HashSet<Rune> characters)
    {
        // A copy, since the caller passes the same set again for the bold faces.
        HashSet<Rune> lacking = [.. characters];
        // The faces fill in for each other: a character stays only if none of them has it.
        foreach (var path in faces)
        {
            using var data = SKData.CreateCopy(bake.Get<Typeface>(path).Data);
            using var face = SKTypeface.FromData(data);
            using var font = new SKFont(face);
            lacking.RemoveWhere(character => font.ContainsGlyph(character.Value));
        }

        return lacking;
    }
}
