namespace Brontal.Engine;

/// <summary>The widgets behind one call of <see cref="Gui"/>.</summary>
internal abstract class GuiNode : Component
{
    protected const float Gap = 4;
    protected const float ControlHeight = 30;

    private const int SmallestText = 9;

    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>Its share of the room in a row, when it has no width.</summary>
    public virtual float Weight => 1;

    /// <summary>Whether it takes the height that its neighbours leave.</summary>
    public virtual bool Fills => false;

    public float HeightAt(float width) => Height > 0 ? Height : Measure(width);

    /// <summary>Puts the node at a distance from its parent's top left.</summary>
    public virtual void Place(Vector2 corner, Vector2 size)
    {
        (Rect.Offset, Rect.Size) = (corner with { Y = -corner.Y }, size);
        Arrange(size);
    }

    public virtual void Arrange(Vector2 size)
    {
    }

    protected virtual float Measure(float width) => ControlHeight;

    /// <summary>A child that hangs from its parent's top left.</summary>
    protected static SceneObject Hang(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Rect.AnchorMin = child.Rect.AnchorMax = child.Rect.Pivot = Vector2.UnitY;
        return child;
    }

    /// <summary>A component on a child that fills its parent but for a margin.</summary>
    protected static T Fill<T>(SceneObject parent, T component, Insets margin = default)
        where T : Component
    {
        var rect = parent.AddChild(typeof(T).Name).Rect;
        rect.Stretch();
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return rect.Object.Add(component);
    }

    protected static void Write(Label label, string text, GuiStyle style, Color color)
    {
        (label.Text, label.Color) = (text, color);
        (label.FontSize, label.MinFontSize, label.Bold) = (style.FontSize, SmallestText, style.Bold);
    }
}
