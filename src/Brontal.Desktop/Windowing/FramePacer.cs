using System.Diagnostics;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Spends what is left of each frame: on loading, if there is any, and else asleep.</summary>
internal sealed unsafe class FramePacer
{
    // Short of the longest step of the clock, so that no game time is lost while nobody watches.
    private const int UnseenFrameMilliseconds = 250;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private TimeSpan m_Due;
    private bool m_WokeBetween;

    /// <summary>A frame that ran late is not made up for with hurried ones.</summary>
    /// <param name="framesPerSecond">The pace of the frames.</param>
    /// <param name="sooner">When something is due before the next frame, how long from now: then a frame comes between.</param>
    public void WaitForFrame(int framesPerSecond, TimeSpan? sooner = null)
    {
        // A frame between two keeps the pace of the others.
        if (!m_WokeBetween)
            m_Due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        HurryLoads();
        var now = m_Watch.Elapsed;
        var wake = m_Due;
        m_WokeBetween = sooner is { } between && now + between < m_Due;
        if (m_WokeBetween)
            wake = now + sooner!.Value;
        if (wake > now)
            SDL_DelayNS((ulong)(wake - now).TotalNanoseconds);
        else
            m_Due = now;
    }

    /// <summary>Waits much longer, but wakes as soon as something happens to the window.</summary>
    public static void WaitUnseen() => SDL_WaitEventTimeout(null, UnseenFrameMilliseconds);

    // Each step of a load waits for a frame, and the launch has dozens in a row. These frames need not be drawn.
    private void HurryLoads()
    {
        while (m_Watch.Elapsed < m_Due && !App.QuitRequested)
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
