/*
 * Shows a switch for the location service and a status worked out from it; the coordinates go to
 * DrawUnreported.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the location service, which can only fail on a desktop.</summary>
    internal sealed class InputLocationInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Location Information</b>");
            DrawSwitch(Sensor.Location);
            DrawItem("Is Enabled By User:", false);
            // The status has two outcomes: switched on it reads "Failed", switched off "Stopped".
            // No running state exists here.
            DrawItem("Status:", Sensor.Location.Enabled ? "Failed" : "Stopped");
            DrawUnreported("Horizontal Accuracy:", "Vertical Accuracy:", "Longitude:", "Latitude:", "Altitude:", "Timestamp:");
        }
    }
}
