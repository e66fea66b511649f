namespace Brontal.Engine;

/// <summary>A control whose value follows the pointer from the moment it is pressed.</summary>
public abstract class Track : Selectable, IDragHandler
{
    private protected Track() => SinkDepth = 0;

    // One that takes no input is a gauge, not an unavailable control.
    private protected override bool ShowsDisabled => false;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool OnGrab(PointerData pointer) => Interactable;

    public void OnBeginDrag(PointerData pointer)
    {
    }

    public void OnDrag(PointerData pointer)
    {
        if (Interactable)
            Follow(pointer.Position);
    }

    public void OnEndDrag(PointerData pointer)
    {
    }

    private protected abstract void Follow(Vector2 point);

    /// <summary>Where a point of the canvas lies in the rectangle that a part slides in, from 0 to 1 on each axis.</summary>
    private protected Vector2 FractionsOf(Vector2 point, AnchoredRect? part)
    {
        var lane = part?.Parent as AnchoredRect ?? Rect;
        return (lane.ToLocal(new Vector3(point, 0)).AsVector2() - lane.Bounds.Min) / Vector2.Max(lane.Bounds.Size, Vector2.One);
    }

    private protected static void Span(AnchoredRect? part, int axis, float from, float to)
    {
        if (part is null)
            return;

        part.AnchorMin = part.AnchorMin.WithElement(axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(axis, to);
    }
}
