namespace Brontal.Engine;

/// <summary>What a routine yields to say when it wants to go on. An operation or a routine can be yielded too.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal bool IsOver => Clock.ScaledTime >= ScaledDue && Awaited?.IsDone != false;

    private double ScaledDue { get; init; }

    private Operation? Awaited { get; init; }

    public static implicit operator Wait(Operation? operation) => new() { Awaited = operation };

    /// <summary>Waits for that much scaled time.</summary>
    public static Wait Seconds(float seconds) => new() { ScaledDue = Clock.ScaledTime + seconds };
}
