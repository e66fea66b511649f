using System.Diagnostics;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Spends what is left of each frame: on loading, if there is any, and else asleep.</summary>
/// <remarks>
/// Frames come at the ticks of the pace, and one comes between two ticks when something is due before the next. A frame
/// that ran late is not made up for with hurried ones.
/// </remarks>
internal sealed unsafe class FramePacer
{
    // Short of the longest step of the clock, so that no game time is lost while nobody watches.
    private const int UnseenFrameMilliseconds = 250;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private TimeSpan m_Due;

    /// <summary>True when the frame under way began between two ticks, for something due before the next.</summary>
    public bool WokeBetween { get; private set; }

    /// <param name="framesPerSecond">The pace of the frames.</param>
    /// <param name="sooner">When something is due before the next frame, how long from now: then a frame comes between.</param>
    public void WaitForFrame(int framesPerSecond, TimeSpan? sooner = null)
    {
        HurryLoads(NextTick(framesPerSecond));
        var now = m_Watch.Elapsed;
        var wake = WakeAt(now, sooner);
        if (wake > now)
            SDL_DelayNS((ulong)(wake - now).TotalNanoseconds);
    }

    /// <summary>Waits much longer, but wakes as soon as something happens to the window.</summary>
    public static void WaitUnseen() => SDL_WaitEventTimeout(null, UnseenFrameMilliseconds);

    /// <summary>Moves on to the tick of the next frame, and returns it, by the time that <see cref="WakeAt"/> is given.</summary>
    public TimeSpan NextTick(int framesPerSecond)
    {
        // A frame between two keeps the pace of the others.
        if (!WokeBetween)
            m_Due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        return m_Due;
    }

    /// <summary>When the next frame begins: at the tick, or sooner when something is due before it.</summary>
    /// <param name="now">The time at the end of this frame.</param>
    /// <param name="sooner">When something is due before the next tick, how long from now.</param>
    public TimeSpan WakeAt(TimeSpan now, TimeSpan? sooner)
    {
        WokeBetween = sooner is { } between && now + between < m_Due;
        var wake = WokeBetween ? now + sooner!.Value : m_Due;
        if (wake > now)
            return wake;

        m_Due = now;
        return now;
    }

    // Each step of a load waits for a frame, and the launch has dozens in a row. These frames need not be drawn.
    private void HurryLoads(TimeSpan due)
    {
        while (m_Watch.Elapsed < due && !App.QuitRequested)
        {
            if (Operation.WantsFrame)
                App.Frame();
            else if (Operation.AnyPending)
                SDL_Delay(1);
            else
                return;
        }
    }
}
