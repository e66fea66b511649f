namespace Brontal.Engine;

/// <summary>The switch of one of a phone's sensors. A desktop has none behind it, so there are never any readings.</summary>
public sealed class Sensor
{
    public static Sensor Location { get; } = new();

    public static Sensor Gyroscope { get; } = new();

    public static Sensor Compass { get; } = new();

    public static IReadOnlyList<AccelerationEvent> AccelerationEvents => [];

    public bool Enabled { get; set; }
}
