/*
 * Walks a text from tag to tag: ReadTag looks for a tag at the start of what is left, Apply
 * changes the open colours, sizes and bold depth, and the caller skips the returned length. Ink,
 * Size and Bold then give the style for the characters that follow. This state lasts until Reset,
 * so an instance used for another text must be reset first.
 */
using System.Globalization;
using System.Text;

namespace Brontal.Engine;

/// <summary>Reads the colour, bold and size tags of a rich text, and knows which of them are open.</summary>
public sealed class Markup
{
    private readonly Stack<Color> m_Colors = [];
    private readonly Stack<float> m_Sizes = [];
    private int m_BoldDepth;

    /// <summary>
    /// The innermost open colour, or null when none is open.
    /// </summary>
    internal Color? Ink => m_Colors.TryPeek(out var color) ? color : null;

    internal float? Size => m_Sizes.TryPeek(out var size) ? size : null;

    internal bool Bold => m_BoldDepth > 0;

    /// <summary>A rich text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var markup = new Markup();
        var plain = new StringBuilder();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var tagLength = markup.ReadTag(rest);
            if (tagLength == 0)
                plain.Append(rest[0]);
            // Moves on by at least one character, so a '<' that starts no known tag is kept as
            // text: "1<2" comes out unchanged.
            rest = rest[Math.Max(tagLength, 1)..];
        }

        return plain.ToString();
    }

    internal void Reset()
    {
        m_Colors.Clear();
        m_Sizes.Clear();
        m_BoldDepth = 0;
    }

    /// <summary>Applies the tag that starts the text and returns its length; 0 when it starts with plain text.</summary>
    internal int ReadTag(ReadOnlySpan<char> text)
    {
        // The text must not be empty. For "<b>" the end is 2 and the length returned 3.
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    /// <summary>
    /// False leaves the state untouched. Each kind of tag closes on its own, so tags need not nest,
    /// and a closing tag with nothing open is still consumed but changes nothing.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "b")
            m_BoldDepth++;
        else if (tag is "/b")
            m_BoldDepth = Math.Max(m_BoldDepth - 1, 0);
        else if (tag is "/color")
            m_Colors.TryPop(out _);
        else if (tag is "/size")
            m_Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
            m_Colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size))
            m_Sizes.Push(Math.Max(size, 1));
        else
            return false;

        return true;
    }

    /// <summary>
    /// Names must be in lower case. Six digits get full alpha: 336699 becomes 336699FF. Null makes
    /// the whole tag plain text.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0, 1),
        "green" => new Color(0, 0.5f, 0, 1),
        "blue" => new Color(0, 0, 1, 1),
        "yellow" => new Color(1, 1, 0, 1),
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) =>
            FromBits(digits.Length == 6 ? bits << 8 | 0xFF : bits),
        _ => null,
    };

    /// <summary>
    /// Red is the top byte and alpha the lowest; each cast to byte drops the channels above it.
    /// </summary>
    private static Color FromBits(uint rgba) =>
        new((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
}
