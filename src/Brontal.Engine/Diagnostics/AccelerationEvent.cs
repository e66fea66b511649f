namespace Brontal.Engine;

/// <summary>One reading of an accelerometer, and the time since the one before.</summary>
public readonly record struct AccelerationEvent(Vector3 Acceleration, float Seconds);
