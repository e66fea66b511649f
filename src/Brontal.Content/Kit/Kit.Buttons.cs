namespace Brontal.Content;

public static partial class Kit
{
    public const float ButtonHeight = 120;

    extension(SceneObject self)
    {
        /// <summary>
        /// Gives a window's button its key: Escape for what closes the window, Enter for its one main button, which takes
        /// a gift or says OK. A button that spends or starts over is left to the pointer.
        /// </summary>
        public SceneObject PressedBy(ShortcutKey key) => self.Tuned<Button>(button => button.Shortcut = key);
    }

    /// <summary>A button that shows nothing but its children.</summary>
    public static SceneObject Pressable(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).Carrying(new Button(), new ButtonExtend());

    public static SceneObject FaceButton(string name, Look look, params IEnumerable<SceneObject> children) =>
        Face(name, look, children).Carrying(new Button(), new ButtonExtend());

    /// <summary>What a button looks like, for one that can be pressed beyond it.</summary>
    public static SceneObject Face(string name, Look look, params IEnumerable<SceneObject> children) => Group(name, children)
        .Carrying(new Panel
        {
            Fill = look.Face,
            Corners = Corners.Diagonal(20),
            Highlight = new(look.Highlight, 2),
            Lip = new(look.Lip, look.Lip == Color.Clear ? 0 : 8),
        });

    /// <summary>The lettering of a button, for a text that the game supplies or that <c>Says</c> gives it.</summary>
    public static SceneObject Lettering(string name, Look look, int size = 40) =>
        Text(name, size, look.Ink).Bold().Capitals().OneLine();

    /// <summary>A button with labels and icons in one centred line.</summary>
    public static SceneObject LineButton(string name, Look look, params IEnumerable<SceneObject> items) =>
        FaceButton(name, look, ButtonLine("Line", items));

    /// <summary>The line of such a button, for one that has several and shows them in turn.</summary>
    public static SceneObject ButtonLine(string name, params IEnumerable<SceneObject> items) =>
        Line(name, 14, items).Fill(18, 4, 18, 10);

    public static SceneObject TextButton(string name, Look look, int textId, int size = 40) =>
        LineButton(name, look, Lettering("Lettering", look, size).Says(textId));

    /// <summary>The button "OkBtn" with the lettering "OkText", for the name "Ok": its logic binds both.</summary>
    public static SceneObject Answer(string name, Look look, int textId = 0, int size = 40) =>
        LineButton($"{name}Btn", look, Lettering($"{name}Text", look, size).Says(textId));

    public static SceneObject IconTextButton(string name, Look look, string icon, int textId, int size = 40) =>
        LineButton(name, look, Icon(icon, look.Ink).Sized(size + 14), Lettering("Lettering", look, size).Says(textId));

    /// <summary>The sign of something that is paid for by watching an advert.</summary>
    public static SceneObject AdvertMark(Look look, float side = 54) => Icon("Advert", look.Ink).Sized(side);

    /// <summary>What every button that plays an advert shows: the play mark before a word that says watch.</summary>
    public static SceneObject AdvertLine(string name, SceneObject lettering, Look? look = null, float mark = 54) =>
        ButtonLine(name, AdvertMark(look ?? Look.Advert, mark), lettering);

    /// <summary>A button that plays an advert, in the advert's own colour.</summary>
    public static SceneObject AdvertButton(string name, int textId = TextIds.WatchForMore, int size = 40) =>
        FaceButton(name, Look.Advert, AdvertLine("Line", Lettering("Lettering", Look.Advert, size).Says(textId), mark: size + 14));

    /// <summary>
    /// The advert's face, laid over a button that can be paid in more ways than one. Its logic shows it when the price is an
    /// advert, so that the button never looks like a purchase then.
    /// </summary>
    public static SceneObject AdvertFace(string name, Look? look = null, int size = 38)
    {
        var ink = look ?? Look.Advert;
        var line = AdvertLine("Line", Lettering("Lettering", ink, size).Says(TextIds.WatchForMore), ink, size + 14);
        return Face(name, ink, line).Untouchable().Hidden();
    }

    /// <summary>A button with a currency and its price.</summary>
    public static SceneObject PriceButton(string name, Look look, SceneObject currency, string priceName) =>
        LineButton(name, look, currency.Sized(52), Figure(priceName, 42, look.Ink));

    /// <summary>A button with a small caption over a line that gives its price; 124 to 144 high suits it.</summary>
    public static SceneObject OfferButton(string name, Look look, int captionId, params IEnumerable<SceneObject> price) =>
        FaceButton(
            name,
            look,
            Lettering("Caption", look, 28).Says(captionId).At(Align.Centre, 0, -28, 0, 40).Across(sides: 12),
            Line("Price", 8, price).At(Align.Centre, 0, 18, 0, 52).Across(sides: 12));

    public static SceneObject IconButton(string name, string icon, Look? look = null) =>
        FaceButton(name, look ?? Look.Plain, Icon(icon, look?.Ink).Sized(58));

    /// <summary>A dark button with a picture over a small label, as beside the robot; 136 high suits it.</summary>
    public static SceneObject TileButton(string name, SceneObject picture, SceneObject label) =>
        FaceButton(name, Look.Plain, picture.At(Align.Top, 0, 18, 62, 62), label.OneLine().BottomBand(12, 40, sides: 4));

    /// <summary>A red disc on its parent's top right corner, with a count in it.</summary>
    public static SceneObject Badge(string countName) =>
        Disc("Badge", Palette.Alert).At(Align.TopRight, -14, -14, 50, 50).With(Figure(countName, 28, Color.White))
            .Carrying(new WaitingMark());
}
