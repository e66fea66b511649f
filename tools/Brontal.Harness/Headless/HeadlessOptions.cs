namespace Brontal.Harness;

/// <summary>The world that a headless run starts in.</summary>
public sealed record HeadlessOptions
{
    /// <summary>A folder that outlives the run; a temporary one when left out.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Content other than what the build has baked.</summary>
    public string? ShippedFolder { get; init; }

    public DateTime LocalTime { get; init; } = new(2027, 1, 4, 10, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The name of the user's culture.</summary>
    public string Culture { get; init; } = "en-US";

    public bool Debugger { get; init; }

    public int Seed { get; init; } = 1;
}
