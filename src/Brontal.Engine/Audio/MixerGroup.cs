namespace Brontal.Engine;

/// <summary>A channel of the mixer; its volume applies to its sources and to the groups below it.</summary>
public sealed class MixerGroup
{
    /// <summary>The names from the top down, such as "Master/Music".</summary>
    [Baked]
    public string Path { get; init; } = "";

    [Baked]
    public MixerGroup? Parent { get; init; }

    [Baked]
    public float Volume { get; set; } = 1;

    internal float Gain => Volume * (Parent?.Gain ?? 1);
}
