/*
 * Builds the opaque lower half, which Build places at StageHeight. Its children are laid out from
 * the console's own top, so positions counted from the top of the screen have StageHeight
 * subtracted first. Actions and Tabs fill two fixed bands, and "Content" is an empty group that
 * reaches from the list top down to the tabs.
 */
namespace Brontal.Content;

// The lower half: the notice, the action strip, the pages and their tabs.
public sealed partial class MainWindow
{
    /// <summary>
    /// Counted from the top of the screen; inside the console it becomes 61, five below the end of
    /// the notice at 56.
    /// </summary>
    private const float StripTop = 1136;
    private const float StripHeight = 130;
    private const float SmallAction = 184;
    /// <summary>
    /// Shared by the ring and the coins, so that the whole burst ends at once.
    /// </summary>
    private const float BurstSeconds = 0.45f;
    private const int BurstCoins = 7;

    /// <summary>
    /// The light is 1280 - 1075 = 205 high and its gradient ends in the console's own colour, so it
    /// runs out without a seam where "Content" begins.
    /// </summary>
    private static SceneObject Console() => Shape("Console", Palette.Backdrop).With(
        Shape("Light", new Gradient(Color.Hex(0x12223F), Palette.Backdrop)).Band(0, ListTop - StageHeight),
        Shape("Edge", Palette.Cyan.WithAlpha(0.55f)).Band(0, 2),
        Text("NoticeText", 28, Palette.Quiet).OneLine().Band(8, 48, Margin),
        Group("Content").Fill(0, ListTop - StageHeight, 0, TabsHeight),
        Actions().Band(StripTop - StageHeight, StripHeight, Margin),
        Tabs().BottomBand(0, TabsHeight));

    /// <summary>
    /// "Produce" takes the width that two small buttons on the left and one on the right leave, so
    /// its insets follow SmallAction and Gap. "CoinFX" comes before the button so that the burst
    /// starts behind it.
    /// </summary>
    private static SceneObject Actions() => Group(
        "Actions",
        TileButton("N2OBtn", Icon("Bolt"), Figure("N2OText", 26).Tuned<Label>(label => label.Bold = false))
            .With(Boosting().Hidden())
            .At(Align.Left, 0, 0, SmallAction, StripHeight),
        Tile("EngineBtn", "Hourglass", TextIds.TimeSkipTile).At(Align.Left, SmallAction + Gap, 0, SmallAction, StripHeight),
        FaceButton(
            "GrowLevelBtn",
            Look.Plain,
            Image("GrowImage").At(Align.Top, 0, 20, 120, 58),
            Caption(TextIds.StepTile, 26, Palette.Text).Named("GrowLevelText").OneLine().BottomBand(12, 40, sides: 4))
            .At(Align.Right, 0, 0, SmallAction, StripHeight),
        Group(
            "Produce",
            Group("CoinFX", Enumerable.Range(0, BurstCoins).Select(BurstCoin).Prepend(BurstRing())).Hidden(),
            LineButton(
                "ProduceBtn",
                Look.Main,
                Drawing("Coin").Sized(68),
                Lettering("Text", Look.Main, 54).Says(TextIds.Produce)).Repeating(),
            Group("ProduceFleet").At(Align.Top, 130, -90, 0, 0)).Fill(2 * (SmallAction + Gap), 0, SmallAction + Gap, 0));

    /// <summary>
    /// The factor is fixed text here and in SpeedBoost, so the two must change together.
    /// </summary>
    private static SceneObject Boosting() => Outline("Boosting", Palette.Amber, width: 3).With(
        Drawing("Boost").At(Align.Top, 0, 8, 82, 82),
        Figure("Factor", 30, Palette.Amber).Tuned<Label>(label => label.Text = "×2").At(Align.TopRight, 12, 10, 52, 40));

    private static SceneObject BurstRing() =>
        Outline("Ring", Palette.Amber, width: 5).Scaling(1, 1.14f, BurstSeconds).FadingOut(delay: 0, BurstSeconds);

    /// <summary>One of the coins that fan out from behind the produce button.</summary>
    private static SceneObject BurstCoin(int index)
    {
        // Integer division makes the middle 3, so side runs from -3 to 3 and the fan is
        // symmetrical.
        var side = index - BurstCoins / 2;
        var size = index % 2 == 0 ? 34 : 46;
        // Odd coins are larger and go higher, and height drops by 10 for each step from the
        // middle: index 0 gets (-102, 74), index 3 gets (0, 150).
        var flight = new TweenAnimation
        {
            Kind = TweenKind.Move,
            To = new Vector3(side * 34, (index % 2 == 0 ? 104 : 150) - Math.Abs(side) * 10, 0),
            Duration = BurstSeconds,
            Ease = Ease.OutCubic,
        };
        // The fade takes the second half of the flight, so a coin is gone when it stops.
        return Drawing("Coin").At(Align.Top, side * 44, 0, size, size).Carrying(flight)
            .FadingOut(delay: BurstSeconds / 2, BurstSeconds / 2);
    }

    private static SceneObject Tabs()
    {
        // The bar carries this one group and all four tabs receive it, which is what ties them
        // into a single choice.
        var group = new ToggleGroup();
        return Shape("Tabs", new Gradient(Color.Hex(0x0E172B), Color.Hex(0x070C18))).Carrying(group).With(
            Shape("Edge", Palette.Edge.WithAlpha(0.6f)).Band(0, 2),
            Columns(
                "Row",
                Tab("MainToggle", Icon("Nut"), Caption(TextIds.PartsTab), group),
                Tab("CarToggle", Icon("Robot"), Caption(TextIds.RobotsTab), group),
                Tab("RefitToggle", Icon("Refit"), Caption(TextIds.RefitsTab), group),
                Tab("UpgradeToggle", Icon("Skill"), Caption(TextIds.SkillsTab), group)
                    .With(RedDot("SkillDotImage").At(Align.Top, 44, 16, 30, 30)))
                .Tuned<HorizontalLayout>(layout => layout.Spacing = 0));
    }
}
