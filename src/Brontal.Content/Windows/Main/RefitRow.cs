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
        LineButton("InstallBtn", Look.Main, Lettering("InstallText", Look.Main, 36).Says(TextIds.FitRefit)),
        LineButton("UnloadBtn", Look.Raised, Lettering("UnloadText", Look.Raised, 36).Says(TextIds.RemoveRefit)))));

    private static SceneObject Price(string name, Look look, string twin, string coinName) =>
        Offer(
            name,
            look,
            TextIds.BuyRefit,
            $"Cost{twin}Text",
            Currency("Coin", coinName),
            Currency("Diamond", $"Diamond{twin}Image"),
            AdvertMark($"Video{twin}Image", look))
        .Tuned<HorizontalLayout>(price => price.Object.Named($"Sort{twin}"));
}
