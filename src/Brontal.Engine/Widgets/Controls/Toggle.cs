namespace Brontal.Engine;

/// <summary>A control that a click turns on and off.</summary>
public sealed class Toggle : Selectable
{
    [Baked] private bool m_IsOn;

    /// <summary>Raised for every change, whether by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    [Baked] public ToggleGroup? Group { get; set; }

    /// <summary>An object that is shown only while the toggle is on.</summary>
    [Baked] public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (m_IsOn == value)
                return;

            m_IsOn = value;
            Apply();
            ValueChanged?.Invoke(value);
        }
    }

    // The chosen toggle of a group is often locked against a second press, and must not look unavailable for that.
    private protected override bool ShowsDisabled => Group is null;

    protected override void OnEnable() => Apply();

    private protected override void OnClick()
    {
        if (!IsOn || Group is null)
            IsOn = !IsOn;
    }

    private void Apply()
    {
        Mark?.Active = IsOn;
        if (IsOn)
            Group?.Choose(this);
    }
}
