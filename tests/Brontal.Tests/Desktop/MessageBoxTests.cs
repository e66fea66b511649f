/*
 * Checks the pictures of the game's own message box without opening a window. One test makes a
 * picture of each listed text in three languages and gathers the characters that the pictures
 * report as lacking. The other lays out one long text at several scales and widths, compares the
 * lines and areas with the box, then draws it and reads the pixels back. Both set the language
 * before they ask for a text.
 */
using Brontal.Desktop;
using SkiaSharp;

namespace Brontal.Tests;

/// <summary>The game's own box, for systems whose box has no font for the player's language.</summary>
public sealed class MessageBoxTests
{
    private const string Folder = "/home/player/.local/share/Brontal";

    // Every message that a box outside the game gives, with its button.
    private static readonly Func<string>[] s_Messages =
    [
        () => SaveMessages.PartSetAside,
        () => SaveMessages.Unreadable(Folder),
        () => SaveMessages.CopyLoaded(Folder),
        () => SaveMessages.NewGameBegins(Folder),
        () => SaveMessages.WrittenAnew(Folder),
        () => SaveMessages.MissingCopyLoaded(Folder),
        () => SaveMessages.MissingAndCopyDamaged(Folder),
        () => SaveMessages.WrittenAgain(Folder),
        () => SaveMessages.NotSaved(Folder, "No space left on device"),
        () => SaveMessages.FolderUnusable(Folder, SaveMessages.DiskFull),
        () => SaveMessages.FolderInUse(Folder),
        () => App.DamagedFileMessage("data/builtin.pak"),
        () => GameWindow.NoOpenGl,
        () => GameWindow.ShaderRefused("0:1(10): error"),
        () => MessageWindow.Button,
    ];

    [Theory]
    [InlineData(App.SimplifiedChinese)]
    [InlineData(App.TraditionalChinese)]
    [InlineData(App.English)]
    public void EveryMessageOfABoxIsDrawnWithAGlyphForEachCharacter(string language) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        App.Language = language;
        // Each text is asked for only here, after the language is set, so one that depends on the
        // language comes out in the one under test.
        var lacking = s_Messages.Select(message => new MessagePicture(message(), "", language, false, 1, 1000).Lacking);
        // Joined into one string, the lacking characters themselves show up in a failure, each
        // once.
        Assert.Equal("", string.Concat(lacking.SelectMany(characters => characters).Distinct()));
        Assert.True(MessageWindow.DrawsChinese());
    });

    // A path is one long word, Chinese has no spaces, and a screen may be narrow or dense.
    [Theory]
    [InlineData(App.English, 1, 1920)]
    [InlineData(App.English, 1, 300)]
    [InlineData(App.SimplifiedChinese, 2, 3840)]
    [InlineData(App.TraditionalChinese, 1.5f, 700)]
    public void ATextIsWrappedWithinABoxThatStandsOnTheScreen(string language, float scale, float widest) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        App.Language = language;
        // The 160 letters without a space force a break inside a word.
        var text = SaveMessages.FolderUnusable($"{Folder}/{new string('d', 160)}", SaveMessages.DiskFull);
        var picture = new MessagePicture(text, MessageWindow.Button, language, true, scale, widest);

        var lines = picture.Lines.ToList();
        Assert.True(lines.Count > 2, string.Join('|', lines));
        // Spaces are left out on both sides, since a wrap may swallow the one it breaks at; any
        // other character lost, doubled or moved still fails.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.InRange(picture.Size.Width, 1, widest);
        Assert.InRange(picture.TextArea.Right, 0, picture.Size.Width);
        Assert.True(picture.Button.Top >= picture.TextArea.Bottom && picture.Button.Bottom < picture.Size.Height);

        // The ink of the text keeps to its area.
        using var bitmap = new SKBitmap(picture.Size.Width, picture.Size.Height);
        using (var canvas = new SKCanvas(bitmap))
            picture.Draw(canvas, lit: false, held: false);
        var ink = Color.Hex(0xEAF2FF).ToSkia();
        // With no ink found, left keeps int.MaxValue and fails the range check below, so an empty
        // picture cannot pass.
        var (left, right) = (int.MaxValue, 0);
        for (var y = (int)picture.TextArea.Top; y < picture.TextArea.Bottom; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Only the exact ink colour counts, so pixels blended at the edge of a glyph are
                // passed over.
                if (bitmap.GetPixel(x, y) == ink)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }

        Assert.InRange(left, picture.TextArea.Left - 1, picture.TextArea.Right);
        Assert.InRange(right, picture.TextArea.Left, picture.TextArea.Right + 1);
    });
}
