namespace Brontal.Content;

/// <summary>The pop-up that sells a robot: its portrait in the light, its names, and its prices.</summary>
internal static class RobotOffer
{
    public static Asset[] Assets => [Atlas("Main"), Atlas(RobotAtlases.Heads)];

    public static SceneObject Build(params SceneObject[] prices) => Popup(
        TextIds.NewRobotTitle,
        bodyHeight: 960,
        Showcase(Portrait().PoppingIn(delay: 0.05f), Palette.Cyan, 360).At(Align.Top, 0, 64, 360, 360),
        Text("NameText", 72).Bold().Capitals().OneLine().Band(456, 92, PopupMargin),
        Text("NameSText", 34, Palette.Cyan).OneLine().Band(546, 48, PopupMargin),
        Caption(TextIds.NewRobotPitch, 32).Named("DescText").Band(618, 130, sides: 110),
        Columns("Prices", prices).AtFoot(132)).WithBackButton()
        .Altering("Body", body => body.Carrying(new ClipArea()));

    public static SceneObject Price(string currency, Look look) => RowPieces.Offer(
        $"{currency}Btn", look, TextIds.UnlockRobot, $"{currency}Text", RowPieces.Currency(currency, $"{currency}Image"));

    private static SceneObject Portrait() => Shape("Portrait", new Gradient(Palette.BackdropLit, Palette.Inset), cut: 24)
        .With(Image("RoleImage").Fill(14), Outline("Frame", Palette.Cyan, width: 4, cut: 24));
}
