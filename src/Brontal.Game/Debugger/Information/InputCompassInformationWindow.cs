/*
 * Shows a switch for the compass and whether it is on; the measured values go to DrawUnreported.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the compass.</summary>
    internal sealed class InputCompassInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Compass Information</b>");
            DrawSwitch(Sensor.Compass);
            // Read after DrawSwitch, so a change made by the switch shows in the same pass.
            DrawItem("Enabled:", Sensor.Compass.Enabled);
            DrawUnreported("Heading Accuracy:", "Magnetic Heading:", "Raw Vector:", "Timestamp:", "True Heading:");
        }
    }
}
