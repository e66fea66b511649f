using SkiaSharp;

namespace Brontal.Engine;

/// <summary>One font file, with the kerning and the fixed-width digits that the bake found in it.</summary>
public sealed class Typeface : Asset
{
    /// <summary>Kerning covers the printable ASCII characters, which start at the space.</summary>
    public const int KernedCharacters = 95;

    /// <summary>Advances and kerning are measured in thousandths of the font size.</summary>
    public const int UnitsPerEm = 1000;

    private readonly Dictionary<ushort, float> m_Advances = [];
    private SKFont? m_Font;

    [Baked] public byte[] Data { get; set; } = [];

    /// <summary>The glyphs of the fixed-width 0 to 9; empty when the ordinary digits serve.</summary>
    [Baked] public int[] FixedDigits { get; set; } = [];

    /// <summary>The correction between each pair of kerned characters, a row to each left one; empty for none.</summary>
    [Baked] public int[] Kerning { get; set; } = [];

    /// <summary>The glyph of a character, or 0 when the face lacks it.</summary>
    internal ushort GlyphOf(int character, bool fixedDigits) =>
        fixedDigits && character is >= '0' and <= '9' && FixedDigits.Length > 0
            ? (ushort)FixedDigits[character - '0']
            : AtSize(UnitsPerEm).GetGlyph(character);

    internal float AdvanceOf(ushort glyph)
    {
        if (m_Advances.TryGetValue(glyph, out var advance))
            return advance;

        return m_Advances[glyph] = AtSize(UnitsPerEm).MeasureText([glyph]) / UnitsPerEm;
    }

    // Spaces keep their full width: this face's are narrow enough as they are.
    internal float KerningOf(int left, int right) =>
        Kerning.Length > 0 && left is > ' ' and <= '~' && right is > ' ' and <= '~'
            ? (float)Kerning[(left - ' ') * KernedCharacters + (right - ' ')] / UnitsPerEm
            : 0;

    /// <summary>The face's one drawing font, set to a size; good until the next call.</summary>
    internal SKFont AtSize(float size)
    {
        if (m_Font is null)
        {
            using var data = SKData.CreateCopy(Data);
            var face = SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {Name} is damaged.");
            m_Font = new SKFont(face)
            {
                Subpixel = true,
                BaselineSnap = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        m_Font.Size = size;
        return m_Font;
    }
}
