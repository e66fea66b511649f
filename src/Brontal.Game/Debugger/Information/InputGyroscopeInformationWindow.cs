/*
 * Shows a switch for the gyroscope and whether it is on; its interval and measured values go to
 * DrawUnreported.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the gyroscope.</summary>
    internal sealed class InputGyroscopeInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Gyroscope Information</b>");
            DrawSwitch(Sensor.Gyroscope);
            // Read after DrawSwitch, so a change made by the switch shows in the same pass.
            DrawItem("Enabled:", Sensor.Gyroscope.Enabled);
            DrawUnreported("Update Interval:", "Attitude:", "Gravity:");
            DrawUnreported("Rotation Rate:", "Rotation Rate Unbiased:", "User Acceleration:");
        }
    }
}
