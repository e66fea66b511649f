namespace Brontal.Content;

/// <summary>The pieces from which every window is put together. Each fills its parent until it is placed.</summary>
public static partial class Kit
{
    public const float Margin = 24;
    public const float Gap = 18;

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new AnchoredRect()).Fill().With(children);

    /// <summary>A dark blue panel with two cut corners.</summary>
    public static SceneObject Plate(string name, params IEnumerable<SceneObject> children) =>
        Shape(name, Palette.Plate, cut: 20).Tuned<Panel>(panel => panel.Highlight = new(Palette.Edge, 2)).With(children);

    /// <summary>A lighter plate, for a row or a card that lies on another.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Plate(name, children)
            .Tuned<Panel>(panel => (panel.Fill, panel.Highlight) = (Palette.RaisedPlate, new(Look.Raised.Highlight, 2)));

    /// <summary>A dark well in a panel, for an icon or a figure.</summary>
    public static SceneObject Well(string name, params IEnumerable<SceneObject> children) =>
        Shape(name, Palette.Inset, cut: 14).With(children);

    public static SceneObject Shape(string name, Gradient fill, float cut = 0) =>
        Group(name).Carrying(new Panel { Fill = fill, Corners = Corners.Diagonal(cut) });

    public static SceneObject Disc(string name, Gradient fill) =>
        Group(name).Carrying(new Panel { Fill = fill, Shape = PanelShape.Ellipse, RaycastTarget = false });

    /// <summary>Only the outline of a plate, as a mark of what is chosen.</summary>
    public static SceneObject Outline(string name, Color colour, float width = 4, float cut = 20) =>
        Shape(name, Color.Clear, cut).Tuned<Panel>(panel => panel.Border = new(colour, width)).Untouchable();

    public static SceneObject Halo(Color colour, float alpha = 0.35f) =>
        Group("Halo").Carrying(new Glow { Color = colour.WithAlpha(alpha) });

    /// <summary>A line icon of Icons.svg.</summary>
    public static SceneObject Icon(string sprite, Color? colour = null) =>
        Image(sprite, "Icons", sprite).Tinted(colour ?? Palette.Ice);

    /// <summary>A shaded drawing of Common.svg.</summary>
    public static SceneObject Drawing(string sprite) => Image(sprite, "Common", sprite);

    public static SceneObject Image(string name, string atlas, string sprite) => Group(name).Carrying(new Picture
    {
        Sprite = Atlas(atlas).GetSprite(sprite)
            ?? throw new ContentException(IconAtlases.PathOf(atlas), $"it has no sprite {sprite}"),
    });

    /// <summary>A picture whose sprite the game supplies.</summary>
    public static SceneObject Image(string name) => Group(name).Carrying(new Picture());

    public static SpriteAtlas Atlas(string name) => Bake.Current.Get<SpriteAtlas>(IconAtlases.PathOf(name));

    /// <summary>A reward in a pool of light with turning rays, which reach half its size beyond it on every side.</summary>
    public static SceneObject Showcase(SceneObject reward, Color light, float size) => Group(
        "Showcase",
        Halo(light).Sized(size * 2.1f, size * 1.7f),
        Drawing("Rays").Tinted(light.WithAlpha(0.4f)).Sized(size * 1.8f).Spinning(secondsPerTurn: 24),
        reward.Sized(size)).Sized(size);

    /// <summary>A centred label that wraps and shrinks to fit.</summary>
    public static SceneObject Text(string name, int size, Color? colour = null) =>
        Group(name).Carrying(new Label { FontSize = size, Color = colour ?? Palette.Text });

    /// <summary>A label with a fixed text of the language table.</summary>
    public static SceneObject Caption(int textId, int size = 30, Color? colour = null) =>
        Text("Caption", size, colour ?? Palette.Quiet).Says(textId);

    /// <summary>A bold label of one line whose digits all have one width.</summary>
    public static SceneObject Figure(string name, int size, Color? colour = null) =>
        Text(name, size, colour).Bold().OneLine().Tuned<Label>(label => label.FixedDigits = label.Arithmetic = true);

    /// <summary>Its children side by side, centred. Labels take the width that they need; give the others a size.</summary>
    public static SceneObject Line(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children).Carrying(new HorizontalLayout { Spacing = spacing, Stretch = true });

    /// <summary>Its active children side by side, with an equal share of the width each.</summary>
    public static SceneObject Columns(string name, params IEnumerable<SceneObject> children) =>
        Line(name, Gap, children).Tuned<HorizontalLayout>(layout => layout.ShareEvenly = true);

    /// <summary>Its children one under the other and as wide as itself; it takes the height that they need.</summary>
    public static SceneObject Pile(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children).Carrying(
            new VerticalLayout { Spacing = spacing, Stretch = true, Alignment = Align.Top },
            new SizeFitter { Vertical = true });

    /// <summary>A well with a caption over a figure; 120 high suits it.</summary>
    public static SceneObject Stat(int captionId, SceneObject figure) =>
        Well("Stat", Caption(captionId, 28).Band(12, 40, sides: 12), figure.Fill(12, 50, 12, 10));
}
