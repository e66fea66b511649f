namespace Brontal.Content;

/// <summary>The boost: a bolt over a tank of five cells, and the two ways to fill one.</summary>
public sealed class DoubleWindow : WindowRecipe<UIDoubleWindow>
{
    private const int Cells = 5;

    /// <summary>Between the two buttons: the tutorial lifts the free one, and the frame that it draws round it must not cover the other.</summary>
    private const float LiftRoom = 56;

    protected override SceneObject Build() => Popup(
        TextIds.BoostTitle,
        bodyHeight: 1020,
        Showcase(Drawing("Boost").Bobbing(), Palette.Amber, 240).At(Align.Top, 0, 76, 240, 240),
        Text("DescText", 38).Band(366, 110, sides: 72),
        Tank().Band(500, 290, PopupMargin),
        Columns(
            "Bottom",
            Purchase("Video", Look.Advert, AdvertMark(Look.Advert), Price("VideoText", Look.Advert).Says(TextIds.WatchForMore)),
            Purchase("Diamond", Look.Main, Drawing("Diamond"), Price("DiamondText", Look.Main)))
            .Tuned<HorizontalLayout>(line => line.Spacing = LiftRoom)
            .AtFoot(144)).WithBackButton();

    private static SceneObject Tank() => Well(
        "Tank",
        Caption(TextIds.BoostTimeLeft, 32).OneLine().Aligned(Align.Left).At(36, 24, 400, 90),
        Figure("TimeText", 72, Palette.Amber).Aligned(Align.Right).At(Align.TopRight, 36, 24, 380, 90),
        Columns("Cells", Enumerable.Range(1, Cells).Select(Cell)).Band(128, 84, sides: 36),
        Caption(TextIds.BoostTank, 28).Band(226, 44, sides: 36));

    private static SceneObject Cell(int number) => Shape("Cell", Palette.Edge, cut: 12).With(
        Bar($"Bar{number}", Palette.AmberFace).Fill(7),
        Icon("Bolt", Palette.Edge).Sized(44));

    private static SceneObject Price(string name, Look look) => Lettering(name, look, 42);

    private static SceneObject Purchase(string name, Look look, SceneObject icon, SceneObject price) =>
        OfferButton($"{name}Btn", look, TextIds.AddBoost, icon.Named($"{name}Image").Sized(52), price);
}
