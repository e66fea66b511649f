namespace VodoRizi.Runtime.UI;

// How a template's catalogue is put together while baking.
public sealed partial class CanvasBridge
{
    /// <summary>Catalogues a tree for its logic class: m_TitleText takes "TitleText", m_RootObj "RootObj" or "Root".</summary>
    /// <param name="assets">The templates, atlases and fonts, each kind in the order of its indexes.</param>
    /// <exception cref="GameException">A widget is missing or ambiguous, or the indexes have a gap.</exception>
    public static CanvasBridge Fill(Type logic, SceneObject root, params Asset[] assets)
    {
        var bridge = new CanvasBridge();
        var own = OwnObjects(root).ToArray();
        foreach (var widget in WidgetField.Of(logic))
        {
            var type = widget.Field.FieldType;
            var list = bridge.ListOf(type);
            if (list.Count != widget.Index)
                throw new GameException($"{widget} should have the index {list.Count}.");

            var found = type.IsAssignableTo(typeof(Asset))
                ? assets.Where(type.IsInstanceOfType).ElementAtOrDefault(widget.Index)
                : Find(own, widget);
            list.Add(found ?? throw new GameException($"The template {root.Name} has nothing for {widget}."));
        }

        return bridge;
    }

    /// <summary>The tree without the insides of the rows in it, which have catalogues of their own.</summary>
    private static IEnumerable<SceneObject> OwnObjects(SceneObject parent) =>
        parent.Children.SelectMany(child => child.Get<CanvasHost>() is null ? OwnObjects(child) : [child]).Prepend(parent);

    private static object? Find(SceneObject[] objects, WidgetField widget)
    {
        var type = widget.Field.FieldType;
        var name = widget.Field.Name.StartsWith("m_", StringComparison.Ordinal) ? widget.Field.Name[2..] : widget.Field.Name;

        // The name without its kind serves when nothing bears the whole name.
        var kinds = new[] { "", "Obj", "Tween", "Canvas", "ScrollRect", "Slider", "Alpha", "ToggleGroup", "Grid" };
        foreach (var kind in kinds.Where(kind => name.EndsWith(kind, StringComparison.Ordinal)))
        {
            var matches = objects.Where(each => each.Name == name[..^kind.Length])
                .Select(each => each.Components.Prepend<object>(each).FirstOrDefault(type.IsInstanceOfType))
                .OfType<object>()
                .ToArray();
            if (matches.Length > 0)
                return matches is [var only] ? only : throw new GameException($"{matches.Length} objects could be {widget}.");
        }

        return null;
    }
}
