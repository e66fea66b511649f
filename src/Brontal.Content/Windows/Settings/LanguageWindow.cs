/*
 * Builds the language pop-up, whose height follows from the number of languages. It holds a single
 * row, Lan00, inside a grid with a toggle group.
 */
using static Brontal.Content.SettingPieces;

namespace Brontal.Content;

/// <summary>One wide row for each language, with a tick on the one in use.</summary>
public sealed class LanguageWindow : WindowRecipe<UILanguageWindow>
{
    private const float RowHeight = 140;

    protected override SceneObject Build()
    {
        // The last row has no gap after it: three languages take 3 × 140 plus two gaps.
        var listHeight = (LanguageChoice.languageTypes.Count * (RowHeight + Gap)) - Gap;
        var grid = new GridLayout { CellSize = new(PopupWidth - (2 * PopupMargin), RowHeight), Spacing = new(Gap) };
        var rows = Group("Content", Row()).Carrying(new ToggleGroup(), grid, new SizeFitter { Vertical = true });
        // The margin is added above and below the list, so the body grows with it and the rows fit
        // without scrolling.
        return Popup(
            TextIds.LanguageTitle,
            bodyHeight: listHeight + (2 * PopupMargin),
            ScrollList("Sv", rows).Band(PopupMargin, listHeight, PopupMargin - Margin));
    }

    private static SceneObject Row() => Choice(
        "Lan00",
        Card(
            "Off",
            Text("Name", 46).Bold().OneLine().Aligned(Align.Left).Fill(48, 0, 140, 0),
            Disc("Socket", Palette.Inset).At(Align.Right, 40, 0, 68, 68)),
        Outline("On", Palette.Cyan).With(
            Disc("Tick", Palette.CyanFace).At(Align.Right, 40, 0, 68, 68).With(Icon("Check", Palette.Dark).Sized(46))));
}
