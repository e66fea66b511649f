/*
 * Builds the template of a part's row from RowPieces, with its growing and locked looks both laid
 * in, and puts UIPartItemBehaviour on the result.
 */
using static Brontal.Content.RowPieces;

namespace Brontal.Content;

/// <summary>A part's row: its production and level while it grows, its conditions while it is locked.</summary>
internal static class PartRow
{
    public static Template Template(float height = RowHeight)
    {
        // The condition lines cover the same heights as the production and its bar, so the two
        // sets are alternatives. The negative inset lets "MoreNeeds" run 120 past the box.
        var row = Row(
            height,
            [
                Names(),
                .. Progress(),
                LeftLine("Needs", 9, Caption(TextIds.UnlocksWith).Named("UnlockText").OneLine(), Need(1)).Band(70, 42),
                LeftLine("MoreNeeds", 24, Need(2), Need(3), Need(4)).Band(112, 42).Across(0, -120),
            ],
            Offer("UpgradeBtn", Look.Action, TextIds.Upgrade, "CostText", Currency("Coin", "MoneyImage")).Repeating(),
            Offer("NoUsedBtn", Look.Unavailable, TextIds.Upgrade, "CostDText", Currency("Coin", "MoneyDImage")),
            FullLevel());
        // Repeats the icon's size from Row, 164 - 24 = 140 by default, so the veil covers it
        // exactly.
        var side = height - 2 * Padding;
        var veil = Group(
            "Locked",
            Shape("Veil", Palette.Backdrop.WithAlpha(0.6f), cut: 14).At(Align.Left, Padding, 0, side, side),
            Icon("Lock", Palette.Unavailable).At(Align.Right, 122, 0, 64, 64));
        return new Template(Behaviour<UIPartItemBehaviour>(row.With(veil.Untouchable())));
    }

    private static SceneObject Need(int number) => Text($"UnlockDes{number}Text", 30, Palette.Alert).Bold().OneLine();
}
