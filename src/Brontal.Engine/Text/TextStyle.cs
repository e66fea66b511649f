namespace Brontal.Engine;

/// <summary>Everything besides the text itself that decides which glyphs a label shows and how far apart.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, bool Bold, bool Rich, bool UpperCase, bool FixedDigits, bool Arithmetic, float LetterSpacing);
