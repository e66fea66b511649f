/*
 * Builds a payment sheet, an advert sheet and a notice from the kit's pieces. Each public method
 * lays out a tree, finds its widgets by name through Piece and gives them to a logic component on
 * the root. The two sheets go through Modal, which adds a canvas and an event system, while the
 * notice brings its own canvas. Either way the tree passes through CutLoose, which replaces what
 * ties it to the game.
 */
using Brontal.Host;

namespace Brontal.Content;

/// <summary>The host's sheets, made of the game's kit and then cut loose from the game's code.</summary>
internal sealed class HostSheets(Phrases phrases)
{
    /// <summary>Above the game's nine layers.</summary>
    private const int SheetOrder = 100;

    /// <summary>
    /// CutLoose searches these in order and throws if a sprite is in neither, so sheets can draw on
    /// no other atlas.
    /// </summary>
    private static readonly string[] s_Atlases = ["Icons", "Common"];

    /// <summary>
    /// The bands are placed by hand in a body 940 high: product 404 to 476, price to 596, assurance
    /// 620 to 732, buttons from 940 - 56 - 120 = 764. A taller band must push the later ones down.
    /// </summary>
    public SceneObject Payment()
    {
        SceneObject[] goods = [Image("Goods").Sized(300).Hidden(), Image("Extra").At(Align.Centre, 170, 60, 170, 170).Hidden()];
        var root = Popup(
            TextIds.HostStoreTitle,
            940,
            Showcase(Group("Pictures", goods), Palette.Cyan, 280).At(Align.Top, 0, 80, 280, 280),
            Text("Product", 48).Bold().Band(404, 72, PopupMargin),
            Figure("Price", 96, Palette.Amber).Band(476, 120),
            Well(
                "Assurance",
                Line("Line", 18, Icon("Shield", Palette.Good).Sized(56), Caption(TextIds.HostNoCharge, 32, Palette.Text))
                    .Fill(24, 8, 24, 8))
                .Band(620, 112, PopupMargin),
            Columns(
                "Choices",
                TextButton("CancelBtn", Look.Raised, TextIds.Cancel),
                TextButton("BuyBtn", Look.Main, TextIds.HostBuy, 46)).BottomBand(PopupMargin, ButtonHeight, PopupMargin));

        // These lookups run before Modal is entered. They stay valid because CutLoose destroys
        // only TextExtend and ButtonExtend, not the labels and buttons themselves.
        return Modal("PaymentSheet", root, new PaymentSheet
        {
            Goods = [.. goods.SelectMany(each => each.GetAllInChildren<Picture>())],
            Title = Piece<Label>(root, "Product"),
            Price = Piece<Label>(root, "Price"),
            BuyButton = Piece<Button>(root, "BuyBtn"),
            DeclineButtons = [Piece<Button>(root, "CancelBtn"), Piece<Button>(root, "CloseBtn")],
        });
    }

    /// <summary>
    /// Both variants share one layout and the same names for the looked-up pieces, so one
    /// AdvertCard serves either.
    /// </summary>
    public SceneObject Advert(bool rewarded)
    {
        var light = rewarded ? Palette.Amber : Palette.Cyan;
        var skip = rewarded
            ? TextButton("SkipBtn", Look.Raised, TextIds.HostSkipReward, 34)
            : TextButton("SkipBtn", Look.Action, TextIds.HostContinue);
        var root = Popup(
            TextIds.HostAdvertTitle,
            1010,
            Showcase(Drawing(rewarded ? "Gift" : "Advert").Bobbing(), light, 260).At(Align.Top, 0, 80, 260, 260),
            Text("Tip", 50).Bold().Band(390, 220, PopupMargin - Margin),
            Well(
                "Timer",
                Disc("Dial", Palette.RaisedPlate).Tuned<Panel>(dial => dial.Border = new(light, 4))
                    .At(Align.Left, 24, 0, 108, 108).With(Figure("Countdown", 60, light)),
                Caption(rewarded ? TextIds.HostRewardPending : TextIds.HostBreak, 32, Palette.Text)
                    .Aligned(Align.Left).Fill(160, 20, 32, 64),
                Bar("Progress", rewarded ? Palette.AmberFace : null).Tuned<Panel>(track => track.Fill = Palette.UnavailableFill)
                    .BottomBand(34, 16).Across(160, 32)).Band(640, 156, PopupMargin),
            skip.BottomBand(PopupMargin, ButtonHeight, PopupMargin));

        return Modal(rewarded ? "RewardedAdvert" : "InterstitialAdvert", root, new AdvertCard
        {
            Tip = Piece<Label>(root, "Tip"),
            Countdown = Piece<Label>(root, "Countdown"),
            Progress = Piece<Slider>(root, "Progress"),
            DeclineButtons = [Piece<Button>(root, "SkipBtn"), Piece<Button>(root, "CloseBtn")],
        });
    }

    public SceneObject Notice()
    {
        // Starts invisible, and even when shown does not keep the pointer from a sheet beneath it.
        var fade = new AlphaGroup { Alpha = 0, BlocksRaycasts = false };
        var root = Group(
            "HostNotice",
            Card("Plate", Line("Line", 18, Icon("Check", Palette.Good).Sized(60), Text("Message", 38).Bold()).Fill(32, 8, 32, 8))
                .Tuned<Panel>(plate => plate.Border = new(Palette.Cyan, 3)).Band(146, 138, Margin - 8).PoppingIn());
        // Order 101 puts the notice over an open sheet at 100.
        return CutLoose(root).Carrying(
            new Canvas { SortingOrder = SheetOrder + 1 },
            fade,
            new Notice { Message = Piece<Label>(root, "Message"), Fade = fade });
    }

    /// <summary>
    /// Single throws when the name is missing or doubled, so a renamed piece stops the build
    /// instead of leaving a field empty.
    /// </summary>
    private static T Piece<T>(SceneObject root, string name)
        where T : Component => root.GetAllInChildren<T>().Single(each => each.Object.Name == name);

    // The game switches its input off while it waits for the host, so a sheet brings an event system of its own.
    private SceneObject Modal(string name, SceneObject root, Sheet sheet) =>
        CutLoose(root).Named(name).Carrying(new Canvas { SortingOrder = SheetOrder }, new EventSystem(), sheet);

    /// <summary>Swaps the game's add-ons for the host's, and sprites for their names: built-ins cannot hold atlases.</summary>
    private SceneObject CutLoose(SceneObject root)
    {
        // Copied to an array first, because the loop adds and destroys components in the tree it
        // searches.
        foreach (var text in root.GetAllInChildren<TextExtend>().ToArray())
        {
            text.Object.Add(new PhraseLabel { Phrase = phrases[text.m_DefaultKey] });
            text.Destroy();
        }

        foreach (var addOn in root.GetAllInChildren<ButtonExtend>().ToArray())
            addOn.Destroy();

        foreach (var picture in root.GetAllInChildren<Picture>())
        {
            // The atlas goes in front because both have a sprite called Advert: the drawing
            // becomes "Common.Advert". Pictures without a sprite, such as Goods and Extra, get no
            // name.
            if (picture.Sprite is { } sprite)
                picture.LateSprite = $"{s_Atlases.First(atlas => Atlas(atlas).Sprites.Contains(sprite))}.{sprite.Name}";
            picture.Sprite = null;
        }

        return root;
    }
}
