namespace Brontal.Engine;

/// <summary>A half line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
