namespace Brontal.Engine;

/// <summary>A key that stands for a click on the one button of the top window that it belongs to.</summary>
public enum ShortcutKey
{
    None,

    /// <summary>Does what the top window's close button does.</summary>
    Escape,

    /// <summary>Presses the top window's main button.</summary>
    Enter,
}
