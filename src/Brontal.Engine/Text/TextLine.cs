namespace Brontal.Engine;

/// <summary>A run of glyphs that shares a baseline; its lengths are multiples of the label's font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
