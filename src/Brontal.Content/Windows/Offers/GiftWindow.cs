/*
 * Lays out the limited offer from top to bottom: ribbon, goods, amount, description, and a foot
 * with countdown and buy button. Coin and time pictures are both present, in the showcase and
 * beside the amount, under names of their own. The button's money image starts hidden, and its
 * price is a separate text.
 */
namespace Brontal.Content;

/// <summary>The limited gift: its goods between two parcels, its countdown and its price.</summary>
public sealed class GiftWindow : WindowRecipe<UIGiftShowWindow>
{
    protected override Asset[] Assets => [Atlas("Main"), Atlas("Common")];

    /// <summary>
    /// The foot is 230 high: the countdown takes the top 80 and the button sits at the bottom, so a
    /// taller button eats into the gap between them.
    /// </summary>
    protected override SceneObject Build() => Popup(
        bodyHeight: 1010,
        Showcase(Group("Goods", Image("CoinImage"), Image("TimeImage")), Palette.Amber, 320).At(Align.Top, 0, 150, 320, 320),
        Drawing("Gift").At(Align.Top, -290, 290, 190, 190).Turned(-10),
        Drawing("GiftOpen").At(Align.Top, 290, 270, 210, 210).Turned(10),
        Ribbon("Lettering", TextIds.LimitedOffer, 32).At(Align.Top, 0, 0, 420, 64),
        Line(
            "Amount",
            Gap,
            Drawing("Coin").Named("CoinIconImage").Sized(88),
            Drawing("TimeSkip").Named("TimeIconImage").Sized(88),
            Figure("CoinText", 96, Palette.Amber)).Band(510, 120, PopupMargin),
        Text("DescText", 36).Band(630, 90, PopupMargin),
        Group(
            "Bottom",
            Well("Countdown", Line("Line", 14, Icon("Clock", Palette.Alert).Sized(44), Figure("TimeText", 36)))
                .At(Align.Top, 0, 0, 500, 80),
            LineButton("BuyBtn", Look.Main, Image("MoneyImage").Sized(56).Hidden(), Figure("MoneyText", 52, Color.Black))
                .BottomBand(0, ButtonHeight)).AtFoot(230))
        .WithTitleNamed("RatioText")
        .WithBackButton();
}
