namespace Brontal.Engine;

/// <summary>What the mouse can do.</summary>
public enum PointerAction
{
    Move,
    Press,
    Release,
    Wheel,

    /// <summary>The pointer left the window.</summary>
    Leave,
}
