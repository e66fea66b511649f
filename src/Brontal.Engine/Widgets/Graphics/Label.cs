namespace Brontal.Engine;

/// <summary>A text in a rectangle. It wraps, and shrinks if it must; it is never cut off.</summary>
public sealed partial class Label : Graphic, IPreferredSize
{
    [Baked] private Font? m_Font;

    public Label() => RaycastTarget = false;

    [Baked] public string Text { get; set => Reshape(ref field, value); } = "";

    /// <summary>Follows <see cref="Font.Default"/> until it is set.</summary>
    public Font Font { get => m_Font ?? Font.Default; set => Reshape(ref m_Font, value); }

    [Baked] public int FontSize { get; set => Reshape(ref field, Math.Max(value, 1)); } = 32;

    [Baked] public bool Bold { get; set => Reshape(ref field, value); }

    /// <summary>Whether the tags for bold, colour and size are obeyed.</summary>
    [Baked] public bool RichText { get; set => Reshape(ref field, value); } = true;

    [Baked] public bool UpperCase { get; set => Reshape(ref field, value); }

    /// <summary>Gives every digit the same width, so that a running counter stands still.</summary>
    [Baked] public bool FixedDigits { get; set => Reshape(ref field, value); }

    /// <summary>Draws an x beside a digit as the multiplication sign, and sets a plus apart from the word before it.</summary>
    [Baked] public bool Arithmetic { get; set => Reshape(ref field, value); }

    /// <summary>Added between characters, in canvas units.</summary>
    [Baked] public float LetterSpacing { get; set => Reshape(ref field, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    [Baked] public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    [Baked] public bool Wrap { get; set => Reshape(ref field, value); } = true;

    [Baked] public bool ShrinkToFit { get; set => Set(ref field, value); } = true;

    [Baked] public int MinFontSize { get; set => Set(ref field, Math.Max(value, 1)); } = 26;

    [Baked] public Align Alignment { get; set => Set(ref field, value); } = Align.Centre;

    [Baked] public Stripe Outline { get; set => Set(ref field, value); }

    /// <summary>The part of the characters that shows, from 0 to 1. The rest keep their room, so typing moves nothing.</summary>
    public float Revealed { get; set; } = 1;

    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    public float PreferredWidth => Shaped.NaturalWidth;

    public float PreferredHeight => HeightAt(Rect.Bounds.Width);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fitted.Size;

    public int LineCount => Fitted.Lines.Length;

    /// <summary>True when the text leaves its rectangle even at its smallest size.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The characters of the text that the font cannot draw.</summary>
    public string MissingCharacters => string.Concat(
        Shaped.Glyphs.ToArray().Where(glyph => glyph.IsMissing).Select(glyph => char.ConvertFromUtf32(glyph.Character)));

    /// <summary>The height that the text needs at its full size in a given width.</summary>
    public float HeightAt(float width) => Shaped.HeightAt(Wrap ? width : float.PositiveInfinity, LineSpacing);

    private void Reshape<T>(ref T setting, T value)
    {
        if (Set(ref setting, value))
            Layouts.Invalidate(Object);
    }
}
