using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A text layout made ready for drawing in brush space, with a blob for each stretch of one colour.</summary>
internal sealed class TextBlobs
{
    // Puts the middle of a capital letter on the middle of its line.
    private const float Baseline = 0.945f;

    private static readonly SKTextBlobBuilder s_Builder = new();

    private readonly List<(SKTextBlob Blob, Color? Color)> m_Blobs = [];
    private (int Version, Vector2 Alignment, int Shown) m_Built;

    public List<(SKTextBlob Blob, Color? Color)> Of(TextLayout layout, Vector2 box, Vector2 alignment, float spacing, int shown)
    {
        if (m_Built == (layout.Version, alignment, shown))
            return m_Blobs;

        m_Built = (layout.Version, alignment, shown);
        foreach (var (blob, _) in m_Blobs)
            blob.Dispose();
        m_Blobs.Clear();

        Color? color = null;
        var top = (box.Y - layout.Height) * (1 - alignment.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2((box.X - line.Width * layout.Size) * alignment.X, top + line.Scale * layout.Size * Baseline);
            var glyphs = layout.Glyphs[line.Start..Math.Clamp(shown, line.Start, line.End)];
            while (!glyphs.IsEmpty)
            {
                if (glyphs[0].Color != color)
                    Finish(color);
                color = glyphs[0].Color;
                glyphs = glyphs[AddRun(glyphs, layout.Size, ref pen)..];
            }

            top += line.Scale * layout.Size * TextLayout.LineHeight * spacing;
        }

        Finish(color);
        return m_Blobs;
    }

    /// <summary>Adds the leading glyphs that share a face, a size and a colour, and returns how many they are.</summary>
    private static int AddRun(ReadOnlySpan<Glyph> glyphs, float size, ref Vector2 pen)
    {
        var (_, face, _, scale, _, color) = glyphs[0];
        var count = 1;
        while (count < glyphs.Length && glyphs[count] is var next && (next.Face, next.Scale, next.Color) == (face, scale, color))
            count++;

        var run = s_Builder.AllocateRawHorizontalRun(face.AtSize(size * scale), count, pen.Y);
        for (var i = 0; i < count; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = pen.X;
            pen.X += glyphs[i].Advance * size;
        }

        return count;
    }

    private void Finish(Color? color)
    {
        if (s_Builder.Build() is { } blob)
            m_Blobs.Add((blob, color));
    }
}
