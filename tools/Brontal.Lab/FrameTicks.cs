namespace Brontal.Lab;

/// <summary>
/// The frames of the window's loop while nobody touches it, as its pacer times them, on a clock that stands still while
/// a frame is worked.
/// </summary>
internal sealed class FrameTicks(int framesPerSecond)
{
    private const double Rounding = 1e-4;

    private readonly FramePacer m_Pacer = new();
    private TimeSpan m_Time;

    /// <summary>The time of the last frame, from the start.</summary>
    public double Time => m_Time.TotalSeconds;

    /// <summary>True while the last frame came before the time, from the start.</summary>
    /// <remarks>The pacer counts in steps of 100 ns, so that thirty frames of a thirtieth come a microsecond short of a
    /// second: that is taken for the second.</remarks>
    public bool IsBefore(double seconds) => Time < seconds - Rounding;

    /// <summary>True when the last frame came between two ticks, as the scene asked.</summary>
    public bool IsBetween => m_Pacer.WokeBetween;

    /// <summary>Moves on to the next frame, and returns how long it came after the last, in seconds.</summary>
    /// <param name="sooner">How long until the scene is due, as the renderer says; null when not before the next tick.</param>
    public double Next(TimeSpan? sooner)
    {
        m_Pacer.NextTick(framesPerSecond);
        var wake = m_Pacer.WakeAt(m_Time, sooner);
        var wait = wake - m_Time;
        m_Time = wake;
        return wait.TotalSeconds;
    }
}
