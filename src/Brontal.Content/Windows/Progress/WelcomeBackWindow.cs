/*
 * Lays out the pop-up for coins earned while away: the sum, the terms that limited it, and two
 * cards with larger sums. Both cards come from Offer and Amount, and differ in their pile, their
 * names and their button. The plain collect button at the foot answers to Enter.
 */
namespace Brontal.Content;

/// <summary>The coins of an absence in a pool of light, over two cards that multiply them.</summary>
public sealed class WelcomeBackWindow : WindowRecipe<UIWelcomBackWindow>
{
    protected override SceneObject Build() => Popup(
        TextIds.WelcomeBackTitle,
        bodyHeight: 1190,
        Showcase(Drawing("Coins3").PoppingIn(delay: 0.05f), Palette.Amber, 260).At(Align.Top, 0, 132, 260, 260),
        Pile("Away", 0, Text("LeftTimeText", 34, Palette.Quiet).OneLine(), Text("LimitText", 34, Palette.Quiet).OneLine())
            .Band(14, 112, PopupMargin),
        Figure("ResultNumText", 104, Palette.Amber).Band(404, 130, PopupMargin),
        Columns(
            "Terms",
            Stat(TextIds.OfflineRate, Figure("RateMaxText", 42)),
            Stat(TextIds.OfflineLimit, Figure("TimeMaxText", 42))).Band(556, 120, PopupMargin),
        Columns(
            "Offers",
            Offer(Pressable("LeftBtn", Amount("Left", "Coins3")), WatchButton()),
            Offer(Group("Right", Amount("Right", "Coins4")), DiamondButton())).Band(700, 294, PopupMargin),
        TextButton("OkBtn", Look.Main, TextIds.CollectBonus, size: 46).PressedBy(ShortcutKey.Enter).AtFoot());

    /// <summary>
    /// In a card 294 high the button starts at 294 - 18 - 112 = 164, just where the amount ends.
    /// </summary>
    private static SceneObject Offer(SceneObject amount, SceneObject button) =>
        Card("Offer", amount.Band(0, 164), button.BottomBand(18, 112, sides: 18));

    /// <summary>
    /// The side prefixes the names, so "Left" gives LeftFactorText and LeftText. The pile ends at
    /// 22 + 136 = 158, which leaves 18 before the texts at 176.
    /// </summary>
    private static SceneObject[] Amount(string side, string pile) =>
    [
        Drawing(pile).At(Align.Left, 22, 0, 136, 136),
        Figure($"{side}FactorText", 38, Palette.Cyan).Aligned(Align.Left).Band(26, 48).Across(176, 12),
        Figure($"{side}Text", 54, Palette.Amber).Aligned(Align.Left).Band(74, 66).Across(176, 12),
    ];

    private static SceneObject DiamondButton() => PriceButton("RightBtn", Look.Action, Drawing("Diamond"), "CostText");

    /// <summary>
    /// Holds two lines in one face: the advert's wording, and a clock with a countdown that starts
    /// hidden.
    /// </summary>
    private static SceneObject WatchButton() => FaceButton(
        "VideoBtn",
        Look.Advert,
        AdvertLine("Price", Lettering("Lettering", Look.Advert).Says(TextIds.WatchForMore)),
        ButtonLine("Loading", Icon("Clock", Palette.Unavailable).Sized(52), Figure("CountdownText", 42, Palette.Unavailable))
            .Hidden());
}
