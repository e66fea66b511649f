namespace Brontal.Engine;

/// <summary>What the engine is given by whoever runs it: the desktop window, a test or the lab.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Where the baked content lies beside the program.</summary>
    public static string ShippedBeside => Path.Combine(AppContext.BaseDirectory, "data");

    public string ShippedFolder { get; init; } = ShippedBeside;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Tells a sleep of the machine from a change of its date. Left out, only a stopped process is told.</summary>
    public IUptimeClock? Uptime { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    public bool Debugger { get; init; }

    /// <summary>Makes background work take exactly one frame, so that a run can be replayed.</summary>
    public bool Lockstep { get; init; }
}
