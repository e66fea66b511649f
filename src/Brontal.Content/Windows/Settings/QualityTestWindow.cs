/*
 * Builds two settings, picture width and bloom, each with a drop-down made by the same method.
 * Options keep the order of the words passed in, so an option's index is its place in that
 * sequence.
 */
using static Brontal.Content.SettingPieces;

namespace Brontal.Content;

/// <summary>Two settings with a drop-down list each.</summary>
public sealed class QualityTestWindow : WindowRecipe<UIQualityTestWindow>
{
    private const float ListWidth = 340;
    private const float OptionHeight = 96;

    /// <summary>
    /// The second row ends at 40 + 138 + 124 = 302, so a body of 342 leaves 40 below, as above.
    /// </summary>
    protected override SceneObject Build() => Popup(
        TextIds.QualityTitle,
        bodyHeight: 80 + SettingPitch + SettingHeight,
        Setting(0, "View", TextIds.PictureWidth, Widths(), ListWidth),
        Setting(1, "Star", TextIds.Bloom, OnOrOff(), ListWidth));

    private static SceneObject Widths() => DropDown("QualityDropdown", UIQualityTestWindow.Widths.Select(Width));

    /// <summary>
    /// On is option 0 and Off is option 1.
    /// </summary>
    private static SceneObject OnOrOff() => DropDown("BloomDropdown", [Word().Says(TextIds.On), Word().Says(TextIds.Off)]);

    /// <summary>
    /// A width of 0 stands for the native width and gets a word instead of a number.
    /// </summary>
    private static SceneObject Width(int pixels) =>
        pixels == 0 ? Word().Says(TextIds.NativeWidth) : Word().Tuned<Label>(label => label.Text = $"{pixels}");

    private static SceneObject Word() => Text("Text", 36).Bold().OneLine().Aligned(Align.Left).Fill(28, 0, 72, 0);

    private static SceneObject DropDown(string name, IEnumerable<SceneObject> words)
    {
        // Kept as an array because the options are used three times below; a lazy sequence would
        // build new objects each time.
        SceneObject[] options =
        [
            .. words.Select((word, index) => Shape($"Option{index}", Palette.Inset).With(word).Carrying(new Button())
                .Band(index * OptionHeight, OptionHeight)),
        ];
        // Opens 6 below the control, and its own canvas sorts it above the rows that it overlaps.
        var list = Group("List", [.. options, Outline("Edge", Palette.Cyan, width: 2, cut: 0)])
            .Band(OptionHeight + 6, options.Length * OptionHeight)
            .Carrying(new Canvas { SortingOrder = (int)LayerType.MAX });
        var caption = Word();
        return Well(name, caption, Icon("Down").At(Align.Right, 20, 0, 44, 44), list).Carrying(new Dropdown
        {
            Caption = caption.Get<Label>(),
            List = list,
            Options = [.. options.Select(option => option.Get<Button>()).OfType<Button>()],
        });
    }
}
