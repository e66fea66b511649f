namespace Brontal.Engine;

/// <summary>An upright bar whose handle shows, and sets, which part of a list is in view.</summary>
public sealed class Scrollbar : Track
{
    /// <summary>Raised when the player moves the handle.</summary>
    public event Action<float>? Moved;

    [Baked] public AnchoredRect? Handle { get; set; }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float Value { get; private set; }

    /// <summary>The part of the bar that the handle covers.</summary>
    public float HandleSize { get; private set; } = 1;

    public void Show(float value, float handleSize)
    {
        (Value, HandleSize) = (Math.Clamp(value, 0, 1), Math.Clamp(handleSize, 0, 1));
        var top = 1 - Value * (1 - HandleSize);
        Span(Handle, axis: 1, top - HandleSize, top);
        Handle?.Object.Active = HandleSize < 1;
    }

    private protected override void Follow(Vector2 point)
    {
        if (HandleSize >= 1)
            return;

        Show((1 - FractionsOf(point, Handle).Y - HandleSize / 2) / (1 - HandleSize), HandleSize);
        Moved?.Invoke(Value);
    }
}
