/*
 * Builds the main screen in two halves: Build lays the currency bar, the nameplate and two columns
 * of tiles over the stage, then gives everything below StageHeight to Console. Assets ships the
 * four list pages, which Lists.Page makes from their row templates, and an atlas. The public
 * heights are also used elsewhere: ToastWindow places its strip by StageHeight, and Lists.Sheet
 * rests its sheet on TabsHeight.
 */
namespace Brontal.Content;

/// <summary>The hall's screen. The stage lets the pointer through to the robot; the lower half is opaque.</summary>
public sealed partial class MainWindow : WindowRecipe<UIMainWindow>
{
    /// <summary>
    /// The toast's band starts 56 above this line, at 1019, and is 108 high, so it straddles the
    /// edge between stage and console.
    /// </summary>
    public const float StageHeight = 1075;
    /// <summary>
    /// Counted from the top of the screen. The action strip ends at 1136 + 130 = 1266, so a value
    /// below that would let the pages run under it.
    /// </summary>
    public const float ListTop = 1280;
    public const float TabsHeight = 140;

    private const float BarHeight = 104;

    /// <summary>Room for a doubled rate with its mark, and for the multiplier in force with its label.</summary>
    private const float RatesWidth = 226;
    /// <summary>
    /// With the gap this gives a pitch of 160, so a column of three is 3 * 160 - 24 = 456 high.
    /// </summary>
    private const float TileSide = 136;
    private const float TileGap = 24;
    /// <summary>
    /// Leaves 34 below the nameplate, which ends at 146 + 140 = 286; a column of three then ends at
    /// 776, well inside the stage.
    /// </summary>
    private const float TilesTop = 320;

    /// <summary>
    /// Lists.Page names each list object after its behaviour type, so renaming one of these classes
    /// renames the object as well. The pages are built hidden and have to be shown by whoever uses
    /// them.
    /// </summary>
    protected override Asset[] Assets =>
    [
        Lists.Page<UIPartListBehaviour>(PartRow.Template()),
        Lists.Page<UICarListBehaviour>(RobotRow.Template()),
        Lists.Page<UIRefitListBehaviour>(RefitRow.Template()),
        Lists.Page<UIUpgradeListBehaviour>(SkillRow.Template()),
        Atlas("Main"),
    ];

    /// <summary>
    /// The shades come first so that the texts and tiles lie over them. "Offer" gives one place to
    /// two buttons that both fill it, and neither is hidden here, so only one should be shown at a
    /// time.
    /// </summary>
    protected override SceneObject Build() => Group(
        "Main",
        Shade(Align.TopLeft),
        Shade(Align.TopRight),
        Group("Currencies", Coins(), Diamonds(), IconButton("SetBtn", "Settings").At(Align.Right, 0, 0, 118, BarHeight))
            .Band(Margin, BarHeight, Margin),
        Nameplate().Band(146, 140, Margin + 6),
        Tiles(
            Align.TopLeft,
            FaceButton(
                "PrestigeBtn",
                Look.Plain,
                Icon("Prestige").At(Align.Top, 0, 12, 48, 48),
                Caption(TextIds.PrestigeThisRun, 24, Palette.Text).OneLine().BottomBand(40, 34, sides: 4),
                Figure("PrestigeText", 28).BottomBand(8, 36, sides: 4)),
            Tile("DayTaskBtn", "Tasks", TextIds.TasksTile).With(Badge("DayTaskCountText")),
            Group(
                "Offer",
                TileButton("GiftBtn", Drawing("Gift"), Figure("GiftTimeText", 26, Palette.Amber)).Fill(),
                TileButton("VideoBtn", Drawing("Diamond"), Caption(TextIds.DoublingTile, 26, Palette.Text))
                    .With(Badge("DoubleCountText")).Fill())),
        Tiles(
            Align.TopRight,
            Tile("StoreBtn", "Shop", TextIds.ShopTile),
            Tile("SpinBtn", "Wheel", TextIds.WheelTile).With(Badge("SpinCountText")),
            Tile("ZoomBtn", "View", TextIds.ViewTile)),
        Console().Fill(0, StageHeight, 0, 0));

    /// <summary>Darkens the hangar's lamps behind the name and the percentage.</summary>
    private static SceneObject Shade(Align corner) => Halo(Palette.Backdrop, alpha: 1).At(corner, -290, -10, 760, 500);

    /// <summary>
    /// The amount stops RatesWidth + 30 = 256 from the right, and the two rate lines reach 22 + 226
    /// = 248, which keeps them 8 apart. The lines stack from 12 to 56 and from 56 to 92 within the
    /// bar's 104. The alert outline covers the whole button, so it is untouchable to let presses
    /// through.
    /// </summary>
    private static SceneObject Coins() => FaceButton(
        "CoinBtn",
        Look.Plain,
        Group("CoinTween", Drawing("Coin").Named("CoinImage")).At(Align.Left, 20, 0, 66, 66).Scaling(1.25f, 1, 0.2f),
        Figure("CoinText", 54).Aligned(Align.Left).Fill(100, 0, RatesWidth + 30, 0),
        Line("Rate", 4, SpeedBoost(), Figure("ProduceSpeedText", 32, Palette.Amber))
            .Aligned(Align.Right).At(Align.TopRight, 22, 12, RatesWidth, 44),
        Line(
                "Multiplier",
                4,
                Icon("Prestige", Palette.Quiet).Sized(28),
                Caption(TextIds.PrestigeNow, 26).OneLine(),
                Figure("PrestigeRText", 26, Palette.Quiet))
            .Aligned(Align.Right).At(Align.TopRight, 22, 56, RatesWidth, 36),
        Outline("CoinFXE", Palette.Alert, width: 5).With(Shape("Blush", Palette.Alert.WithAlpha(0.25f), cut: 20)).Untouchable()
            .Hidden()).At(Align.Left, 0, 0, 570, BarHeight);

    /// <summary>Marks the rate as doubled by a boost, with the sign of the boost button.</summary>
    private static SceneObject SpeedBoost() => Line(
        "SpeedBoost",
        0,
        Drawing("Boost").Sized(34),
        Figure("Factor", 26, Palette.Amber).Tuned<Label>(label => label.Text = "×2")).Sized(64, 44).Hidden();

    /// <summary>
    /// The 570 is the width of the coin button, so the two must change together or the buttons
    /// overlap or drift apart.
    /// </summary>
    private static SceneObject Diamonds() => FaceButton(
        "DiamondBtn",
        Look.Plain,
        Drawing("Diamond").Named("DiamondImage").At(Align.Left, 20, 0, 62, 62),
        Figure("DiamondText", 54).Aligned(Align.Left).Fill(94, 0, 70, 0),
        Icon("Plus", Palette.Cyan).At(Align.Right, 14, 0, 60, 60)).At(Align.Left, 570 + Gap, 0, 353, BarHeight);

    /// <summary>
    /// Names stand on the left and the percentage on the right, in matching lines from 0 to 78 and
    /// from 76 to 120. The bar ends at 134, inside the band of 140 that Build grants.
    /// </summary>
    private static SceneObject Nameplate() => Group(
        "Nameplate",
        Text("CarNameText", 60).Bold().Capitals().OneLine().Aligned(Align.Left).At(0, 0, 420, 78),
        Text("CarName1Text", 30, Palette.Ice).OneLine().Aligned(Align.Left).At(0, 76, 420, 44),
        Figure("CarProgressText", 60, Palette.Cyan).Aligned(Align.Right).At(Align.TopRight, 0, 0, 260, 78),
        Caption(TextIds.Assembled, 30, Palette.Ice).OneLine().Aligned(Align.Right).At(Align.TopRight, 0, 76, 260, 44),
        Bar("Completion").Tuned<Panel>(track => track.Fill = Palette.Edge).At(Align.TopRight, 0, 126, 148, 8));

    /// <summary>
    /// A column of places beside the robot. Each button keeps its own, so that none moves under the pointer when another comes or goes.
    /// </summary>
    private static SceneObject Tiles(Align corner, params SceneObject[] places) => Group(
        "Tiles",
        places.Select((place, index) => place.At(Align.Top, 0, index * (TileSide + TileGap), TileSide, TileSide)))
        .At(corner, Margin, TilesTop, TileSide, (places.Length * (TileSide + TileGap)) - TileGap);

    private static SceneObject Tile(string name, string icon, int textId) =>
        TileButton(name, Icon(icon), Caption(textId, 26, Palette.Text));
}
