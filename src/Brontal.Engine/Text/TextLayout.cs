using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>A text set into a box. Each step is done again only when what it depends on has changed.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    // Rounding must not wrap a text that was given exactly the width it asked for.
    private const float Slack = 0.5f;

    private static readonly List<TextLine> s_TrialLines = [];

    private readonly List<Glyph> m_Glyphs = [];
    private readonly List<TextLine> m_Lines = [];
    private string? m_Text;
    private TextStyle m_Style;
    private (Vector2 Box, bool Wrap, float MinSize, float Spacing, bool Even)? m_Fitted;
    private (float Width, float Spacing, float Height)? m_Measured;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(m_Glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(m_Lines);

    /// <summary>The width at full size with no wrapping.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Goes up whenever the lines change.</summary>
    public int Version { get; private set; }

    public void Shape(string text, in TextStyle style)
    {
        if (text == m_Text && style == m_Style)
            return;

        (m_Text, m_Style, m_Fitted, m_Measured) = (text, style, null, null);
        TextShaper.Shape(text, style, m_Glyphs);
        LineBreaker.Break(Glyphs, float.PositiveInfinity, s_TrialLines);
        NaturalWidth = WidthOf(s_TrialLines) * style.Size;
    }

    /// <summary>The height at full size when wrapped to a width.</summary>
    public float HeightAt(float width, float spacing)
    {
        if (m_Measured is not { } known || (known.Width, known.Spacing) != (width, spacing))
        {
            LineBreaker.Break(Glyphs, (width + Slack) / m_Style.Size, s_TrialLines);
            m_Measured = known = (width, spacing, HeightOf(s_TrialLines, spacing) * m_Style.Size);
        }

        return known.Height;
    }

    /// <summary>Sets the lines at the largest size, down to the minimum, at which they fit the box.</summary>
    public void Fit(Vector2 box, bool wrap, float minSize, float spacing, bool evenLines)
    {
        if (m_Fitted == (box, wrap, minSize, spacing, evenLines))
            return;

        m_Fitted = (box, wrap, minSize, spacing, evenLines);
        Version++;
        for (Size = m_Style.Size; ; Size = Math.Max(Size - 1, minSize))
        {
            var room = (box + new Vector2(Slack)) / Size;
            var wordsAreWhole = LineBreaker.Break(Glyphs, wrap ? room.X : float.PositiveInfinity, m_Lines);
            var height = HeightOf(m_Lines, spacing);

            // The leading above the first line and below the last holds no ink, so it may stick out.
            var fits = m_Lines.Count == 0 || (WidthOf(m_Lines) <= room.X && height - (LineHeight - 1) <= room.Y);
            (Height, Overflows) = (height * Size, !fits);
            if ((fits && wordsAreWhole) || Size <= minSize)
                break;
        }

        if (evenLines && m_Lines.Count > 1)
            EvenOut((box.X + Slack) / Size);
        Width = WidthOf(m_Lines) * Size;
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no last word is left alone.</summary>
    private void EvenOut(float room)
    {
        const float Step = 0.25f;
        var wholeClauses = TryLines(room, wholeClauses: true);
        var width = WidthOf(m_Lines) - Step;
        while (width > 0 && TryLines(width, wholeClauses))
            width = Math.Min(width, WidthOf(m_Lines)) - Step;
    }

    /// <summary>Breaks the text anew, unless that cuts a word or takes another line.</summary>
    private bool TryLines(float width, bool wholeClauses)
    {
        if (!LineBreaker.Break(Glyphs, width, s_TrialLines, wholeClauses) || s_TrialLines.Count > m_Lines.Count)
            return false;

        m_Lines.Clear();
        m_Lines.AddRange(s_TrialLines);
        return true;
    }

    private static float WidthOf(List<TextLine> lines)
    {
        var width = 0f;
        foreach (var line in lines)
            width = Math.Max(width, line.Width);
        return width;
    }

    private static float HeightOf(List<TextLine> lines, float spacing)
    {
        var height = 0f;
        for (var i = 0; i < lines.Count; i++)
            height += lines[i].Scale * LineHeight * (i == lines.Count - 1 ? 1 : spacing);
        return height;
    }
}
