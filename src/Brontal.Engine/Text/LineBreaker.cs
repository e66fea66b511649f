/*
 * Fills lines greedily in one pass, remembering the last place where a break was allowed and going
 * back to it when a glyph no longer fits. MayBreakBetween decides those places, and Measure turns
 * each range into a TextLine. Widths are in multiples of the font size, so the caller divides its
 * box by that size first.
 */
namespace Brontal.Engine;

/// <summary>Cuts glyphs into lines: at spaces, after hyphens and between Chinese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、：；！？）】》」』”’…—～％·,.:;!?)]%";
    private const string NeverLast = "（【《「『“‘￥([+$";
    private const string ClauseEnds = "，。、：；！？";
    /// <summary>
    /// Full-width punctuation lies above this too, so NeverFirst and NeverLast must be checked
    /// before it.
    /// </summary>
    private const int FirstIdeographic = 0x2E80;

    /// <summary>Fills the list with lines no wider than the width; false when that took a cut inside a word.</summary>
    /// <param name="wholeClauses">Treats Chinese, which has no spaces, as one word from one punctuation mark to the next.</param>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float width, List<TextLine> lines, bool wholeClauses = false)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var start = 0;
        // Counts only while it is greater than start; otherwise the current line has no place to
        // break.
        var lastChance = 0;
        var x = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                lines.Add(Measure(glyphs, start, i));
                (start, x) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(glyphs[i - 1], glyphs[i], wholeClauses))
                lastChance = i;

            x += glyphs[i].Advance;
            // Blanks may overhang, as Measure trims them. A line's first glyph stays however wide
            // it is, or the loop would never move on.
            if (x <= width || glyphs[i].IsBlank || i == start)
                continue;

            // With advances of 1 and a width of 4, "ab cd" overflows at d; the line ends before c,
            // measures 2 without its space, and the scan resumes at c.
            wordsAreWhole &= lastChance > start;
            var end = lastChance > start ? lastChance : i;
            lines.Add(Measure(glyphs, start, end));
            (start, x, i) = (end, 0, end - 1);
        }

        // A text that ends in a newline gets an empty last line here.
        if (!glyphs.IsEmpty)
            lines.Add(Measure(glyphs, start, glyphs.Length));
        return wordsAreWhole;
    }

    private static bool MayBreakBetween(in Glyph left, in Glyph right, bool wholeClauses)
    {
        if (right.IsBlank || NeverFirst.Contains((char)right.Character) || NeverLast.Contains((char)left.Character))
            return false;

        // A hyphen before a digit gives no break, so "3-4" stays together.
        return left.IsBlank
            || (left.Character == '-' && char.IsAsciiLetter((char)right.Character))
            || (wholeClauses
                ? ClauseEnds.Contains((char)left.Character)
                : left.Character >= FirstIdeographic || right.Character >= FirstIdeographic);
    }

    private static TextLine Measure(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].IsBlank)
            end--;

        var width = 0f;
        // An empty line has no glyph to take a scale from, and 1 keeps its height.
        var scale = end > start ? 0f : 1f;
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            width += glyph.Advance;
            scale = Math.Max(scale, glyph.Scale);
        }

        return new TextLine(start, end, width, scale);
    }
}
