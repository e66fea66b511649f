/*
 * Builds the template of a refit's row: names and progress from RowPieces, and four buttons that
 * share the action's place.
 */
using static Brontal.Content.RowPieces;

namespace Brontal.Content;

/// <summary>A refit's row, with a price in any of the four ways to pay.</summary>
internal static class RefitRow
{
    public static Template Template() => new(Behaviour<UIRefitItemBehaviour>(Row(
        RowHeight,
        [Names(), .. Progress()],
        Price("UpgradeBtn", Look.Action, "", "CoinBtnImage"),
        Price("NoUsedBtn", Look.Unavailable, "D", "CoinDImage"),
        Answer("Install", Look.Main, TextIds.FitRefit, 36),
        Answer("Unload", Look.Raised, TextIds.RemoveRefit, 36))));

    /// <summary>
    /// The twin keeps the two price buttons' object names apart: "D" gives CostDText,
    /// DiamondDImage, SortD and VideoD. The coin's name breaks that pattern, so it is passed whole.
    /// </summary>
    private static SceneObject Price(string name, Look look, string twin, string coinName) =>
        Offer(
            name,
            look,
            TextIds.BuyRefit,
            $"Cost{twin}Text",
            Currency("Coin", coinName),
            Currency("Diamond", $"Diamond{twin}Image"))
        .Tuned<HorizontalLayout>(price => price.Object.Named($"Sort{twin}"))
        .With(AdvertFace($"Video{twin}", twin == "" ? null : look));
}
