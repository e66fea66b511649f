/*
 * Holds a template's widgets in one list per kind, so that a field is found by its type and its
 * index within that kind. Fill builds the lists in the order of WidgetField.Of, and
 * UILogic.InitWidget later reads them back through Get. Both go through ListOf, so the two sides
 * agree on the list for a type.
 */
using System.Collections;

namespace VodoRizi.Runtime.UI;

/// <summary>The catalogue of a template's widgets, from which its logic binds its fields by index.</summary>
public sealed partial class CanvasBridge
{
    [Baked] public List<Label> Texts = [];
    [Baked] public List<Picture> Images = [];
    [Baked] public List<Button> Buttons = [];
    [Baked] public List<TexturePicture> RawImages = [];
    [Baked] public List<Toggle> Toggles = [];
    [Baked] public List<Slider> Sliders = [];
    [Baked] public List<Scrollbar> Scrollbars = [];
    [Baked] public List<Dropdown> Dropdowns = [];
    [Baked] public List<TextField> InputFields = [];
    [Baked] public List<ScrollView> ScrollRects = [];
    [Baked] public List<SceneObject> ChildObjects = [];
    [Baked] public List<ToggleGroup> ToggleGroups = [];
    [Baked] public List<AlphaGroup> CanvasGroups = [];
    [Baked] public List<GridLayout> GridLayoutGroups = [];
    [Baked] public List<VerticalLayout> VerticalLayoutGroups = [];
    [Baked] public List<HorizontalLayout> HorizontalLayoutGroups = [];
    [Baked] public List<Canvas> Canvas = [];
    [Baked] public List<Font> Fonts = [];
    [Baked] public List<Shader> Shaders = [];
    [Baked] public List<Template> Templates = [];
    [Baked] public List<SpriteAtlas> SpriteAtlas = [];
    [Baked] public List<TweenAnimation> TweenAnimationList = [];

    /// <summary>The list that holds widgets of that type.</summary>
    internal IList ListOf(Type widget)
    {
        // A new kind of widget needs a place in this array as well as a baked field, or ListOf
        // throws for it.
        IList[] lists =
        [
            Texts, Images, Buttons, RawImages, Toggles, Sliders, Scrollbars, Dropdowns, InputFields, ScrollRects, ChildObjects,
            ToggleGroups, CanvasGroups, GridLayoutGroups, VerticalLayoutGroups, HorizontalLayoutGroups, Canvas, Fonts, Shaders,
            Templates, SpriteAtlas, TweenAnimationList,
        ];
        // The first list whose element type is the widget's type or a base of it wins; a Label
        // field gives Texts.
        return Array.Find(lists, list => list.GetType().GenericTypeArguments[0].IsAssignableFrom(widget))
            ?? throw new GameException($"A bridge has no list for {widget.Name}.");
    }

    internal object Get(WidgetField widget)
    {
        var list = ListOf(widget.Field.FieldType);
        // An index past the end and an empty slot end in the same exception, so a missing widget
        // shows up at binding and not at its first use.
        return (widget.Index < list.Count ? list[widget.Index] : null) ?? throw new GameException($"The bridge lacks {widget}.");
    }
}
