/*
 * Shapes short strings with HarfBuzz at bake time and stores the results in the typeface passed
 * in, which is also returned. The local functions share one buffer, so the results of a Shape call
 * must be read before the next.
 */
using HarfBuzzSharp;

namespace Brontal.Content;

/// <summary>Bakes the kerning and the fixed-width digits of a typeface, so that the game needs no text shaper.</summary>
internal static class LatinMetrics
{
    public static Typeface AddTo(Typeface typeface, string file)
    {
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        using var font = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        font.SetScale(Typeface.UnitsPerEm, Typeface.UnitsPerEm);

        Shape("0123456789", Feature.Parse("tnum"));
        typeface.FixedDigits = [.. buffer.GlyphInfos.Select(glyph => (int)glyph.Codepoint)];

        // A ligature would merge the pair into one glyph, whose advance would then be mistaken for
        // kerning.
        var noLigatures = Feature.Parse("-liga");
        var characters = Enumerable.Range(' ', Typeface.KernedCharacters).Select(code => (char)code).ToArray();
        // Row by row, left character first: the pair A, V lies at 33 * KernedCharacters + 54,
        // counted from the space.
        typeface.Kerning = [.. characters.SelectMany(_ => characters, KerningOf)];
        return typeface;

        int KerningOf(char left, char right)
        {
            Shape($"{left}{right}", noLigatures);
            return buffer.GetGlyphPositionSpan()[0].XAdvance
                - font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
        }

        void Shape(string text, Feature feature)
        {
            buffer.ClearContents();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            font.Shape(buffer, feature);
        }
    }
}
