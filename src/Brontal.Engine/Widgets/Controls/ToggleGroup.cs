namespace Brontal.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    [Baked] private Toggle? m_Chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = m_Chosen;
        m_Chosen = toggle;
        if (previous != toggle && previous?.Group == this)
            previous.IsOn = false;
    }
}
