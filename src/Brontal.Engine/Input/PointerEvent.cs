namespace Brontal.Engine;

/// <summary>One act of the mouse, in window pixels from the top left; a wheel notch away from the user is +1.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);
