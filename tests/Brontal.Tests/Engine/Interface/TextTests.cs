/*
 * Checks how text is broken into lines, stripped of markup, shrunk and measured. The line-breaking
 * test drives TextLayout directly, calling Shape before Fit; the others go through Markup.Strip or
 * through a Label and its measured properties.
 */
namespace Brontal.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A full-width comma or closing bracket may not start a line, nor an opening bracket end one,
    /// so 件 moves down with its comma. Digits stay together, and trailing spaces vanish. With
    /// evenLines, six characters at 5 ems become 3 + 3 instead of 5 + 1. An x beside a number
    /// becomes ×, but the one in MAX stays.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo  \n", 9, "one||two|")]
    [InlineData("time-limited", 3.6f, "time-|limited")]
    [InlineData("机甲零件，升级", 4, "机甲零|件，升级")]
    [InlineData("机甲（零件）", 3, "机甲|（零|件）")]
    [InlineData("获得1500金币", 3.5f, "获得|1500金|币")]
    [InlineData("mmmmm", 2, "mm|mm|m")]
    [InlineData("机甲零件升级", 5, "机甲零|件升级", true)]
    [InlineData("机甲，零件升级了", 6, "机甲，|零件升级了", true)]
    [InlineData("one one one one", 6.5f, "one one|one one", true)]
    [InlineData("mmmm i\ni", 3.6f, "mmmm|i|i", true)]
    [InlineData("X200M 1.5x MAX Gems+10 +3", 99, "×200M 1.5× MAX Gems +10 +3")]
    public void LinesAreSetAsAReaderExpects(string text, float ems, string expected, bool evenLines = false) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var layout = new TextLayout();
        layout.Shape(text, new TextStyle(Font.Default, 100, false, true, false, false, Arithmetic: true, 0));
        // The smallest size equals the font size, so nothing can shrink and the width alone
        // decides the breaks.
        layout.Fit(new Vector2(ems * 100, 1000), wrap: true, minSize: 100, spacing: 1, evenLines);

        var lines = layout.Lines.ToArray().Select(line => layout.Glyphs[line.Start..line.End].ToArray());
        var texts = lines.Select(line => string.Concat(line.Select(glyph => (char)glyph.Character)));
        Assert.Equal(expected, string.Join('|', texts));
    });

    /// <summary>
    /// A known closing tag goes even without its opening one, while a colour of two digits, an
    /// unknown tag or a lone &lt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#F7A523>+<b>5</b></color>", "+5")]
    [InlineData("<size=20>a</size><color=yellow>b</color></b></color>", "ab")]
    [InlineData("1 < 2 <b>> 0", "1 < 2 > 0")]
    [InlineData("<color=#12>List<int> <", "<color=#12>List<int> <")]
    public void OnlyWellFormedTagsAreMarkup(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Fact]
    public void ATextWrapsThenShrinksThenReportsThatItOverflows() => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        var label = screen.Put("Label", new Label { Text = "Welcome back", FontSize = 50 }, 240, 130);
        Assert.Equal((2, 50f), (label.LineCount, label.ShownFontSize));

        label.Rect.Size = new Vector2(240, 50);
        Assert.Equal(1, label.LineCount);
        // PreferredWidth is measured at the full size of 50, so it is scaled to the shown size;
        // the result must nearly fill the 240.
        Assert.InRange(label.PreferredWidth * label.ShownFontSize / 50, 233, 240.5f);
        Assert.Empty(screen.ScreenFaults());

        label.Text = "Welcome back to the hangar 🤖";
        // Shrinking stops at 26, and what still does not fit is reported.
        Assert.Equal(26, label.ShownFontSize);
        Assert.Equal([$"Root/Label: \"{label.Text}\" does not fit", "Root/Label: no glyph for 🤖"], screen.ScreenFaults());
    });

    [Fact]
    public void WidthsFollowTheStyle() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        static float Width(string text, bool fixedDigits = false, float spacing = 0, bool upper = false) =>
            new Label { Text = text, FixedDigits = fixedDigits, LetterSpacing = spacing, UpperCase = upper }.PreferredWidth;

        Assert.True(Width("1.11") < Width("4.70"));
        Assert.Equal(Width("1.11", fixedDigits: true), Width("4.70", fixedDigits: true));
        Assert.True(Width("To") < Width("T") + Width("o") - 1);
        Assert.True(Width("<b>bold</b>") > Width("bold"));
        // Three letters have two gaps of 10, with none after the last, and the tags take no width.
        Assert.Equal(Width("ABC") + 20, Width("<color=red>abc</color>", spacing: 10, upper: true), 0.01f);
        // At one em a character, 64 belongs to the second and 32, the label's own size, to the
        // first.
        Assert.Equal(96, Width("机<size=64>機</size>"), 0.01f);
    });
}
