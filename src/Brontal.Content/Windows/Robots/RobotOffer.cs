/*
 * Builds the shared pop-up for buying a robot. A window passes in one or more buttons made by
 * Price, and Build puts them at the foot through Choice. The windows also take their atlases from
 * here, so that the layout and its pictures stay together.
 */
namespace Brontal.Content;

/// <summary>The pop-up that sells a robot: its portrait in the light, its names, and its prices.</summary>
internal static class RobotOffer
{
    private const float OrWidth = 96;

    public static Asset[] Assets => [Atlas("Main"), Atlas(RobotAtlases.Heads)];

    public static SceneObject Build(params SceneObject[] prices) => Popup(
        TextIds.NewRobotTitle,
        bodyHeight: 960,
        Showcase(Portrait().PoppingIn(delay: 0.05f), Palette.Cyan, 360).At(Align.Top, 0, 64, 360, 360),
        Text("NameText", 72).Bold().Capitals().OneLine().Band(456, 92, PopupMargin),
        Text("NameSText", 34, Palette.Cyan).OneLine().Band(546, 48, PopupMargin),
        Caption(TextIds.NewRobotPitch, 32).Named("DescText").Band(618, 130, sides: 110),
        Choice(prices).AtFoot(132)).WithBackButton()
        .Altering("Body", body => body.Carrying(new ClipArea()));

    /// <summary>One price across the foot, or two with "or" between them, since either pays.</summary>
    private static SceneObject Choice(SceneObject[] prices)
    {
        // The pattern matches exactly two prices; another number of them goes into plain columns
        // without the "or".
        if (prices is not [var first, var second])
            return Columns("Prices", prices);

        const float Width = PopupWidth - (2 * PopupMargin);
        // With a width of 900, each side gets (900 - 96) / 2 = 402, and the word lies between 402
        // and 498.
        const float Side = (Width - OrWidth) / 2;
        // Fill takes insets from the edges, not sizes, so the first button's right inset is the
        // width less its own side.
        return Group(
            "Prices",
            first.Fill(0, 0, Width - Side, 0),
            Caption(TextIds.EitherPrice, 36, Palette.Text).Bold().OneLine().Fill(Side, 0, Side, 0),
            second.Fill(Width - Side, 0, 0, 0));
    }

    /// <summary>
    /// The currency names the button, text and image: "Coin" gives CoinBtn, CoinText and CoinImage.
    /// </summary>
    public static SceneObject Price(string currency, Look look) => RowPieces.Offer(
        $"{currency}Btn", look, TextIds.UnlockRobot, $"{currency}Text", RowPieces.Currency(currency, $"{currency}Image"));

    private static SceneObject Portrait() => Shape("Portrait", new Gradient(Palette.BackdropLit, Palette.Inset), cut: 24)
        .With(Image("RoleImage").Fill(14), Outline("Frame", Palette.Cyan, width: 4, cut: 24));
}
