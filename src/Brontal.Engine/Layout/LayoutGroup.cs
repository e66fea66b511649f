namespace Brontal.Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Arranger, IPreferredSize
{
    private readonly List<AnchoredRect> m_Items = [];

    [Baked] public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    [Baked] public Align Alignment { get; set => Set(ref field, value); } = Align.Centre;

    public float PreferredWidth => Measure(Items(), axis: 0) + Padding.Size.X;

    public float PreferredHeight => Measure(Items(), axis: 1) + Padding.Size.Y;

    private protected Rect Inner => Padding.Inside(Rect.Bounds);

    internal sealed override void Arrange() => Arrange(Items());

    private protected abstract void Arrange(List<AnchoredRect> items);

    private protected abstract float Measure(List<AnchoredRect> items, int axis);

    /// <summary>Where a block of a size has its bottom left corner when it is aligned inside the padding.</summary>
    private protected Vector2 CornerOf(Vector2 size) => Inner.Min + (Inner.Size - size) * Alignment.Fractions();

    private protected static void Place(AnchoredRect item, Vector2 bottomLeft, Vector2 size)
    {
        item.Resize(size);
        item.LocalPosition = new Vector3(bottomLeft + size * item.Pivot, 0);
    }

    private List<AnchoredRect> Items()
    {
        m_Items.Clear();
        foreach (var child in Object.ChildSpan)
        {
            if (child is { Active: true, Transform: AnchoredRect item } && child.Get<IgnoreLayout>() is null)
                m_Items.Add(item);
        }

        return m_Items;
    }
}
