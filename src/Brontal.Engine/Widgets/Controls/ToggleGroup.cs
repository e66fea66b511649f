namespace Brontal.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    [Baked] private Toggle? m_Chosen;

    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    [Baked] public bool AllowSwitchOff { get; set; }

    internal void Choose(Toggle toggle)
    {
        var previous = m_Chosen;
        m_Chosen = toggle;
        if (previous != toggle && previous?.Group == this)
            previous.IsOn = false;
    }
}
