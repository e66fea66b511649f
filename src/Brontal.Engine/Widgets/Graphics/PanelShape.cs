namespace Brontal.Engine;

/// <summary>The outline of a panel.</summary>
public enum PanelShape
{
    Cut,
    Ellipse,
}
