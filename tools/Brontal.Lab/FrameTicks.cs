namespace Brontal.Lab;

/// <summary>
/// The frames of the window's loop while nobody touches it: one at each tick, and one between two ticks when the scene
/// is due before the next.
/// </summary>
internal sealed class FrameTicks(double frameSeconds)
{
    private double m_LastTick;

    /// <summary>The time of the last frame, from the start.</summary>
    public double Time { get; private set; }

    /// <summary>Moves on to the next frame, and returns how long it came after the last.</summary>
    /// <param name="sooner">How long until the scene is due, as the renderer says; null when not before the next tick.</param>
    public double Next(TimeSpan? sooner)
    {
        var wait = m_LastTick + frameSeconds - Time;
        if (sooner is { TotalSeconds: var due } && due < wait)
            wait = due;
        else
            m_LastTick += frameSeconds;

        Time += wait;
        return wait;
    }
}
