/*
 * Lays out one shop card for each kind of offer, as scene objects that ShopWindow wraps in
 * behaviours and templates. Each public method starts from a card face, plain or Special, and adds
 * pictures, figures, a pitch and a buy button. Cover comes last on each card, hidden, so that it
 * can veil everything before it. The button and the cover's stamp are placed by the same helper,
 * AtRight or AtBottom, which keeps the stamp exactly over the button when either is moved.
 */
namespace Brontal.Content;

/// <summary>The cards of the shop. Special offers are violet with an amber rim.</summary>
internal static class ShopOffers
{
    // A small card has room for two lines of words: a time skip says what it pays.
    public const float SmallHeight = 536;

    private const float GoodsSize = 256;
    private const float BuyWidth = 290;
    private const float BuyHeight = 108;
    /// <summary>
    /// Clears the picture, which starts at 10 and is 256 wide, so it ends at 266.
    /// </summary>
    private const float TextLeft = 270;
    /// <summary>
    /// The button's width with a margin on both of its sides, so that words filled up to here stop
    /// short of the button.
    /// </summary>
    private const float TextRight = BuyWidth + (2 * Margin);

    public static SceneObject Wide() => Card(
        "Offer",
        Goods("IconImage", Palette.Cyan, 0.82f).At(Align.Left, 10, 0, GoodsSize, GoodsSize),
        Line(
            "Amounts",
            22,
            Figure("NumText", 64),
            Figure("OldText", 40, Palette.Quiet).With(Shape("Stroke", Palette.Alert).Sized(0, 4).Across(sides: -5)))
            .Aligned(Align.Left).Band(30, 80).Across(TextLeft, TextRight),
        Pitch("DescText").Aligned(Align.TopLeft).Fill(TextLeft, 116, TextRight, 12),
        Buy(Look.Action).With(AdvertFace("Video", size: 42)).AtRight(),
        Cover(TextIds.BackTomorrow, "Clock", stamp => stamp.AtRight())).Sized(0, 224);

    public static SceneObject Gift() => Special(
        Goods("IconImage", Palette.Amber, 0.92f).At(Align.Left, 10, 0, GoodsSize, GoodsSize),
        Ribbon("NameText", TextIds.DailyDeal).At(TextLeft, 0, 260, 52),
        Figure("NumText", 64, Palette.Amber).Aligned(Align.Left).Band(66, 80).Across(TextLeft, TextRight),
        Pitch("DescText").Aligned(Align.TopLeft).Fill(TextLeft, 150, TextRight, 12),
        Buy(Look.Main).AtRight(),
        Cover(TextIds.BackTomorrow, "Clock", stamp => stamp.AtRight())).Sized(0, 264);

    /// <summary>
    /// Each figure is centred under its picture: the first picture spans 50 to 306 and its figure
    /// 28 to 328, both about 178; the second pair shares the middle 500. Move a picture and its
    /// figure together.
    /// </summary>
    public static SceneObject Bundle() => Special(
        Goods("IconImage", Palette.Cyan, 0.86f).At(50, 0, GoodsSize, GoodsSize),
        Figure("NumText", 48).At(28, 232, 300, 64),
        Icon("Plus", Palette.Amber).At(312, 104, 56, 56),
        Goods("Icon1Image", Palette.Alert, 0.68f).At(372, 0, GoodsSize, GoodsSize),
        Figure("Num1Text", 48).At(350, 232, 300, 64),
        Pitch("DescText").BottomBand(14, 64, sides: Margin),
        Ribbon("Title", TextIds.BundleRibbon).At(Align.TopRight, Margin, 0, BuyWidth, 52),
        Buy(Look.Main).AtRight(),
        Cover(TextIds.Owned, "Check", stamp => stamp.AtRight())).Sized(0, 384);

    /// <summary>
    /// The bands count on SmallHeight: the pitch ends at 302 + 84 = 386, which leaves 150 of the
    /// 536 for the button and its margin.
    /// </summary>
    public static SceneObject Small(bool isSpecial) => (isSpecial ? Special() : Card("Offer")).With(
        Goods("IconImage", isSpecial ? Palette.Amber : Palette.Cyan, 0.88f).At(Align.Top, 0, 0, GoodsSize, GoodsSize),
        Figure("NumText", 54).Band(238, 68, sides: Gap),
        Pitch("DesText").Band(302, 84, sides: Gap),
        Buy(isSpecial ? Look.Main : Look.Action).AtBottom(),
        Cover(TextIds.Owned, "Check", stamp => stamp.AtBottom()));

    private static SceneObject AtRight(this SceneObject button) => button.At(Align.Right, Margin, 0, BuyWidth, BuyHeight);

    private static SceneObject AtBottom(this SceneObject button) => button.BottomBand(Margin, BuyHeight, sides: Margin);

    private static SceneObject Special(params SceneObject[] children) => Shape("Offer", Palette.SpecialFace, cut: 20)
        .Tuned<Panel>(panel => panel.Border = new(Palette.Amber.WithAlpha(0.75f), 2)).With(children);

    /// <summary>
    /// The halo is inset by 16 above and below, so it is 224 high, just the height of the Wide
    /// card, although the 256 square itself is taller than that card.
    /// </summary>
    private static SceneObject Goods(string name, Color light, float scale) =>
        Group("Goods", Halo(light, 0.28f).Fill(0, 16, 0, 16), Image(name).Sized(GoodsSize).Zoomed(scale));

    private static SceneObject Pitch(string name) => Text(name, 30, Palette.Soft);

    private static SceneObject Buy(Look look) =>
        LineButton("BtnBtn", look, Image("EcoImage").Sized(52).Hidden(), Figure("EcoText", 42, look.Ink));

    /// <summary>Veils the card, and lays a stamp where its button is.</summary>
    private static SceneObject Cover(int textId, string icon, Func<SceneObject, SceneObject> place)
    {
        var words = Line("Line", 10, Icon(icon, Palette.Good).Sized(40), Caption(textId, 30, Palette.Good).Bold().OneLine());
        // It reaches 2 beyond the card on every side, as wide as the border of a special card.
        // KeepAspect is off because the drawing must stretch to cards of different shapes.
        return Drawing("Veil").Named("MaskImage").Fill(-2).Hidden()
            .Tuned<Picture>(veil => (veil.KeepAspect, veil.Color) = (false, Color.Hex(0x1A2742, 0.7f)))
            .With(place(Shape("Stamp", Palette.Inset, cut: 20).With(words.Fill(10))));
    }
}
