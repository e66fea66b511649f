/*
 * Shows the game's clocks, step lengths and frame counters, read from Clock, Stage and the machine
 * at each draw. Scaled times follow the time scale, while the real-time clock supplies both the
 * startup and the unscaled line.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the clocks.</summary>
    internal sealed class TimeInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// The arms are tried in order: 0 is "Pause", 0.5 "Slower" and 2 "Faster". What is left for
        /// "Normal" is 1, or a value that is not a number.
        /// </summary>
        public static string GetTimeScaleDescription(float timeScale) => timeScale switch
        {
            <= 0 => "Pause",
            < 1 => "Slower",
            > 1 => "Faster",
            _ => "Normal",
        };

        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Time Information</b>");
            DrawItem("Time Scale", Format("{0} [{1}]", Clock.TimeScale, GetTimeScaleDescription(Clock.TimeScale)));
            DrawItem("Realtime Since Startup", (float)Clock.RealTime);
            // The subtraction comes before the cast to float, so the rounding falls on the short
            // difference and not on two large times.
            DrawItem("Time Since Level Load", (float)(Clock.ScaledTime - Stage.LoadedAt));
            DrawItem("Time", (float)Clock.ScaledTime);
            DrawItem("Fixed Time", (float)Clock.FixedTime);
            DrawItem("Unscaled Time", (float)Clock.RealTime);
            DrawUnreported("Fixed Unscaled Time");
            DrawItem("Delta Time", Clock.DeltaTime);
            DrawItem("Fixed Delta Time", Clock.FixedStepSeconds);
            DrawItem("Unscaled Delta Time", Clock.UnscaledDeltaTime);
            // Turns a fixed step of game time into real time: 0.02 at a scale of 0.5 takes 0.04
            // seconds. A paused game would divide by zero, so it gives null.
            DrawItem("Fixed Unscaled Delta Time", Clock.TimeScale > 0 ? Clock.FixedStepSeconds / Clock.TimeScale : null);
            DrawUnreported("Smooth Delta Time");
            DrawItem("Maximum Delta Time", (float)Clock.LongestStepSeconds);
            DrawUnreported("Maximum Particle Delta Time");
            DrawItem("Frame Count", Clock.FrameCount);
            DrawItem("Rendered Frame Count", Device.Machine?.FramesDrawn);
            DrawUnreported("Capture Frame Rate");
            DrawItem("In Fixed Time Step", false);
        }
    }
}
