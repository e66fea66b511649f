namespace Brontal.Content;

/// <summary>What the rows of the main screen have in common: an icon, three lines of text and a button.</summary>
internal static class RowPieces
{
    /// <summary>Low enough for the top of a fourth row to show, which tells the player that the list goes on.</summary>
    public const float RowHeight = 164;

    public const float Padding = 12;

    private const float LinesHeight = 148;
    private const float ActionWidth = 264;
    private const float ActionMargin = 22;

    /// <param name="lines">Placed in a box between the icon and the button.</param>
    /// <param name="actions">The buttons and marks, of which one shows at a time.</param>
    public static SceneObject Row(float height, SceneObject[] lines, params SceneObject[] actions)
    {
        var side = height - 2 * Padding;
        return Plate(
            "Row",
            Well("Icon", Halo(Color.Hex(0x3F74C8), 0.6f), Image("ItemImage").Fill(6)).At(Align.Left, Padding, 0, side, side),
            Group("Lines", lines).At(Align.Centre, 0, 3, 0, LinesHeight)
                .Across(side + Padding + 22, ActionWidth + ActionMargin + 28),
            Group("Action", actions).At(Align.Right, ActionMargin, 0, ActionWidth, 124)).Sized(0, height).Hidden();
    }

    public static SceneObject Names() =>
        LeftLine("Names", 12, Name(), Text("NameSText", 28, Palette.Quiet).OneLine()).Band(2, 54);

    public static SceneObject Name() => Text("NameText", 38).Bold().OneLine();

    public static SceneObject LeftLine(string name, float spacing, params SceneObject[] items) =>
        Line(name, spacing, items).Aligned(Align.Left);

    /// <summary>The second and third line: the production on the left, the level on the right, and its bar under them.</summary>
    public static SceneObject[] Progress() =>
    [
        LeftLine("Production", 8, Drawing("Coin").Named("CoinImage").Sized(36), Figure("ProduceText", 32, Palette.Amber))
            .Band(60, 46).Across(0, 180),
        Figure("ProgressText", 28, Palette.Quiet).Tuned<Label>(label => label.Bold = false).Aligned(Align.Right)
            .At(Align.TopRight, 0, 60, 180, 46),
        LevelBar(),
    ];

    public static SceneObject LevelBar() => Bar("Bar").Band(118, 16);

    /// <summary>A button with a caption over a price and the currencies in which it may be asked.</summary>
    public static SceneObject Offer(string name, Look look, int captionId, string priceName, params SceneObject[] currencies) =>
        OfferButton(name, look, captionId, [.. currencies, Figure(priceName, 38, look.Ink)]);

    public static SceneObject Currency(string sprite, string name) => Drawing(sprite).Named(name).Sized(40);

    /// <summary>What stands in the button's place when there is nothing to press.</summary>
    public static SceneObject Mark(string name, string icon, int textId, Color colour) =>
        Group(
            name,
            Halo(colour, 0.16f),
            Line("Line", 10, Icon(icon, colour).Sized(52), Caption(textId, 38, colour).Bold().Capitals().OneLine()).Fill(8));

    public static SceneObject FullLevel() => Mark("FullLevel", "Check", TextIds.TopLevel, Palette.Cyan);
}
