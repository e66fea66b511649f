/*
 * Declares two templates for the gallery: one shows the kit's pieces with sample values, the other
 * the sprites of three atlases. Screen puts either set on a backdrop with a canvas. No game logic
 * is bound here, so Reading writes the sample texts and the controls get their values directly.
 */
namespace Brontal.Content;

/// <summary>Every piece of the kit on one screen, for the gallery.</summary>
public sealed class KitSheet : IRecipe
{
    public void Declare(Bake bake)
    {
        // The pieces are built only when the bake calls the lambda, and their sprites are then
        // fetched through Bake.Current.
        bake.Add("Prefab/Sheets/Kit" + AssetExtension.Template, () => Screen("Kit", Pieces()));
        bake.Add("Prefab/Sheets/Icons" + AssetExtension.Template, () => Screen("Icons", Icons()));
    }

    private static Template Screen(string name, IEnumerable<SceneObject> children) =>
        new(Shape(name, Palette.Backdrop).Carrying(new Canvas()).With(children));

    /// <summary>
    /// Rows are placed by hand, 24 apart: the first ends at 24 + 104 = 128, the next runs from 152
    /// to 288, the controls from 312 to 442, and the sample starts at 466.
    /// </summary>
    private static SceneObject[] Pieces() =>
    [
        Plate("Coins", Line(
                "Line",
                12,
                Drawing("Coin").Sized(64),
                Reading(Figure("Coins", 52), "1.28M"),
                Reading(Figure("Speed", 32, Palette.Amber), "+18.4K/s"))
            .Aligned(Align.Left).Fill(22, 0, 12, 0)).At(Margin, Margin, 520, 104),
        Plate("Diamonds", Line("Line", 12, Drawing("Diamond").Sized(60), Reading(Figure("Diamonds", 52), "145"))
            .Aligned(Align.Left).Fill(22, 0, 12, 0)).At(564, Margin, 400, 104),
        IconButton("Settings", "Settings").At(Align.TopRight, Margin, Margin, 118, 104),
        Columns(
            "Actions",
            TileButton("Tasks", Icon("Tasks"), Reading(Text("Label", 26), "Tasks")).With(Reading(Badge("Count"), "2")),
            TileButton("Wheel", Icon("Wheel"), Reading(Text("Label", 26), "Wheel")),
            Reading(PriceButton("Price", Look.Action, Drawing("Diamond"), "Price"), "20"),
            Reading(PriceButton("Dear", Look.Unavailable, Drawing("Coin"), "Price"), "1.41M")).Band(152, 136, Margin),
        Plate(
            "Controls",
            Switch("Off").At(Align.Left, 20, 0, 150, 96),
            Switch("On").At(Align.Left, 190, 0, 150, 96).Tuned<Toggle>(toggle => toggle.IsOn = true),
            Fader("Fader").At(Align.Left, 370, 0, 330, 96).Tuned<Slider>(slider => slider.Value = 0.6f),
            Bar("Bar").At(Align.Right, 36, 0, 300, 14).Tuned<Slider>(slider => slider.Value = 0.64f)).Band(312, 130, Margin),
        Group("Sample", Reading(SamplePopup(), "Welcome back")).Fill(0, 466, 0, 0),
    ];

    /// <summary>
    /// The title is not set here: Pieces writes it through Reading, which finds TitleText first
    /// because the header precedes the body. The three rows need 3 × 140 + 2 × 14 = 448 in a list
    /// 330 high, so there is something to scroll.
    /// </summary>
    private static SceneObject SamplePopup() => Popup(
        1260,
        Reading(Text("Note", 36, Palette.Quiet), "Your robots worked for <b><color=#00D8FF>3 h 12 min</color></b>. 欢迎回来")
            .Band(36, 60, PopupMargin),
        Showcase(Drawing("Coins3"), Palette.Amber, 260).At(Align.Top, 0, 150, 260, 260),
        Reading(Figure("Amount", 96, Palette.Amber), "4.31M").Band(440, 120),
        ScrollList("List", Pile("Rows", 14, Enumerable.Range(1, 3).Select(SampleRow))).Band(590, 330, PopupMargin - Margin),
        Columns(
            "Choices",
            AdvertButton("Advert"),
            Reading(LineButton("Raised", Look.Raised, Lettering("Text", Look.Raised)), "Later"),
            Reading(LineButton("Danger", Look.Danger, Lettering("Text", Look.Danger)), "Reset"))
            .Band(946, ButtonHeight, PopupMargin),
        Reading(LineButton("Main", Look.Main, Lettering("Text", Look.Main, 46)), "Collect")
            .Band(1090, ButtonHeight, PopupMargin));

    /// <summary>
    /// The width of 0 is no mistake to copy elsewhere: the pile stretches its rows to its own
    /// width, and only the height of 140 counts.
    /// </summary>
    private static SceneObject SampleRow(int number) => Card(
        "Row",
        Well("Icon", Drawing($"TimeSkip{number}").Fill(6)).At(Align.Left, 14, 0, 112, 112),
        Reading(Text("Name", 36).Bold().Aligned(Align.Left), $"Time skip {number}").Fill(148, 0, 24, 0)).Sized(0, 140);

    /// <summary>
    /// The heights are fixed, and a grid does not push the next one down. Common has room for seven
    /// rows, as 7 × 160 + 6 × 16 = 1216 fits in 1280.
    /// </summary>
    private static SceneObject[] Icons() =>
    [
        Sprites("Common", cell: 160, Color.White).Band(Margin, 1280),
        Sprites("Icons", cell: 92, Palette.Ice).Band(1330, 480),
        Sprites("Main", cell: 120, Color.White).Band(1830, 140),
    ];

    /// <summary>
    /// Ordinal sorting keeps the order the same under any culture. A cell of 160 insets its picture
    /// by 16.
    /// </summary>
    private static SceneObject Sprites(string atlas, float cell, Color tint) =>
        Group(atlas, Atlas(atlas).Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
                .Select(sprite => Plate("Cell", Image(sprite.Name, atlas, sprite.Name).Tinted(tint).Fill(cell / 10))))
            .Carrying(new GridLayout { CellSize = new Vector2(cell), Spacing = new Vector2(16) });

    /// <summary>
    /// Writes to the first label only, and throws a ContentException if the piece has none.
    /// </summary>
    private static SceneObject Reading(SceneObject piece, string text) => piece.Tuned<Label>(label => label.Text = text);
}
