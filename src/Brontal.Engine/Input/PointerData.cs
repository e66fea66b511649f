namespace Brontal.Engine;

/// <summary>The pointer as a widget is told of it: its place on the canvas, and the topmost object there.</summary>
public readonly record struct PointerData(Vector2 Position, SceneObject? Target);
