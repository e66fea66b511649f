namespace Brontal.Engine;

/// <summary>A value in a range, from left to right; one that is not interactable is a progress bar.</summary>
public class Slider : Track
{
    [Baked] private float m_Value;

    /// <summary>Raised for every change, whether by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Anchored from the left of its parent to the value.</summary>
    [Baked] public AnchoredRect? Fill { get; set; }

    /// <summary>Anchored at the value within its parent.</summary>
    [Baked] public AnchoredRect? Handle { get; set; }

    [Baked] public float MinValue { get; set; }

    [Baked] public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => m_Value;
        set
        {
            var previous = m_Value;
            m_Value = float.IsNaN(value) ? MinValue : Math.Max(Math.Min(value, MaxValue), MinValue);
            Show();
            if (m_Value != previous)
                ValueChanged?.Invoke(m_Value);
        }
    }

    protected override void OnEnable() => Show();

    private protected override void Follow(Vector2 point) =>
        Value = float.Lerp(MinValue, MaxValue, FractionsOf(point, Handle ?? Fill).X);

    private void Show()
    {
        var fraction = MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;
        Span(Fill, axis: 0, 0, fraction);
        Span(Handle, axis: 0, fraction, fraction);
    }
}
