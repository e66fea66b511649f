namespace Brontal.Engine;

/// <summary>One character of a shaped text; its lengths are multiples of the label's font size.</summary>
internal record struct Glyph(int Character, Typeface Face, ushort Id, float Scale, float Advance, Color? Color)
{
    public readonly bool IsBlank => Character is ' ' or '\n' or '\t' or '\u3000';

    public readonly bool IsMissing => Id == 0 && !IsBlank;
}
