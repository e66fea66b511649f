namespace Brontal.Engine;

/// <summary>Lines its children up. A label is as long as its text needs; every other child keeps its own length.</summary>
public abstract class LinearLayout(int axis) : LayoutGroup
{
    [Baked] public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Makes the children fill the line from side to side.</summary>
    [Baked] public bool Stretch { get; set => Set(ref field, value); }

    /// <summary>Gives every child an equal share of the line's length.</summary>
    [Baked] public bool ShareEvenly { get; set => Set(ref field, value); }

    private protected override float Measure(List<AnchoredRect> items, int measured)
    {
        var extent = 0f;
        foreach (var item in items)
        {
            extent = measured == axis
                ? extent + Wanted(item, axis)
                : Math.Max(extent, Stretch ? Wanted(item, measured) : item.Bounds.Size[measured]);
        }

        return measured == axis ? extent + Gaps(items) : extent;
    }

    private protected override void Arrange(List<AnchoredRect> items)
    {
        var room = Inner.Size;
        var wanted = Measure(items, axis);
        var labels = 0f;
        foreach (var item in items)
            labels += IsLabel(item) ? Wanted(item, axis) : 0;

        // A row that is too long takes the excess from its labels, which then shrink their text.
        var labelShare = axis == 0 && labels > 0 ? Math.Clamp(1 - (wanted - room.X) / labels, 0, 1) : 1;
        var block = room.WithElement(axis, ShareEvenly ? room[axis] : wanted - labels * (1 - labelShare));
        var start = CornerOf(block)[axis];
        var used = 0f;
        foreach (var item in items)
        {
            var length = ShareEvenly
                ? (room[axis] - Gaps(items)) / items.Count
                : Wanted(item, axis) * (IsLabel(item) ? labelShare : 1);
            var size = (Stretch ? room : item.Bounds.Size).WithElement(axis, length);
            var along = axis == 0 ? start + used : start + block.Y - used - length;
            Place(item, CornerOf(size).WithElement(axis, along), size);
            used += length + Spacing;
        }
    }

    private float Gaps(List<AnchoredRect> items) => Spacing * Math.Max(items.Count - 1, 0);

    private static bool IsLabel(AnchoredRect item) => item.Get<Label>() is not null;

    private static float Wanted(AnchoredRect item, int measured) =>
        item.Get<Label>() is not { } label ? item.Bounds.Size[measured]
        : measured == 0 ? label.PreferredWidth
        : label.PreferredHeight;
}
