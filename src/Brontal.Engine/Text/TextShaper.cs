/*
 * Walks a text once and fills the caller's list with glyphs, whose advances are fractions of the
 * style's font size. Each pass of the loop consumes either one markup tag or one rune, and Append
 * reads the markup state left by the tags so far. That state is static, so two calls must not
 * overlap.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brontal.Engine;

/// <summary>Turns a text into glyphs.</summary>
internal static class TextShaper
{
    private const int NoBreakSpace = 0xA0;

    private static readonly Markup s_Markup = new();

    public static void Shape(ReadOnlySpan<char> text, in TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        s_Markup.Reset();
        while (!text.IsEmpty)
        {
            var length = style.Rich ? s_Markup.ReadTag(text) : 0;
            if (length == 0)
            {
                // An unpaired surrogate decodes to U+FFFD with a length of 1, so the loop still
                // advances.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (style.Arithmetic)
                    rune = AsSign(rune, text[length..], style, glyphs);
                if (rune.Value != '\r')
                    Append((style.UpperCase ? Rune.ToUpperInvariant(rune) : rune).Value, style, glyphs);
            }

            text = text[length..];
        }
    }

    /// <summary>
    /// "Level+1" becomes "Level +1", "x2" becomes "×2" and "3x" becomes "3×". The character before
    /// comes from the last glyph, the one after from the raw text, where a tag would hide a digit.
    /// </summary>
    private static Rune AsSign(Rune rune, ReadOnlySpan<char> rest, in TextStyle style, List<Glyph> glyphs)
    {
        var before = glyphs.Count > 0 ? glyphs[^1].Character : ' ';
        if (rune.Value == '+' && Rune.IsLetter(new Rune(before)))
            Append(' ', style, glyphs);
        return rune.Value is 'x' or 'X' && (IsDigit(before) || rest is [>= '0' and <= '9', ..]) ? new Rune('×') : rune;
    }

    private static void Append(int character, in TextStyle style, List<Glyph> glyphs)
    {
        var drawn = character is '\n' or '\t' or NoBreakSpace ? ' ' : character;
        var (face, id) = style.Font.Find(drawn, style.Bold || s_Markup.Bold, style.FixedDigits);
        // Without a markup size the division yields null, hence 1; size 30 in a style of 20 gives
        // 1.5.
        var scale = s_Markup.Size / style.Size ?? 1;
        if (glyphs.Count > 0)
        {
            // A reference into the list's own storage, so it must be used before Add, which may
            // move that storage.
            ref var previous = ref CollectionsMarshal.AsSpan(glyphs)[^1];
            previous.Advance += style.LetterSpacing / style.Size;
            // Kerning beside a fixed-width digit would shift the columns.
            if (previous.Face == face && !(style.FixedDigits && (IsDigit(previous.Character) || IsDigit(character))))
                previous.Advance += face.KerningOf(previous.Character, character) * scale;
        }

        var advance = style.FixedDigits && IsDigit(character) ? face.AdvanceOf(face.GlyphOf('0', true)) : face.AdvanceOf(id);
        glyphs.Add(new Glyph(character, face, id, scale, advance * scale, s_Markup.Ink));
    }

    private static bool IsDigit(int character) => character is >= '0' and <= '9';
}
