/*
 * Shows how many accelerometer readings there are and joins them into one line, each with its
 * vector and its seconds.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the accelerometer.</summary>
    internal sealed class InputAccelerationInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// Readings are parted by semicolons because commas already part the fields inside one. No
        /// readings give an empty string.
        /// </summary>
        public static string GetAccelerationEventsString(IEnumerable<AccelerationEvent> events) =>
            string.Join("; ", events.Select(GetAccelerationEventString));

        /// <summary>
        /// The second field is the reading's own time in seconds, written after the vector.
        /// </summary>
        public static string GetAccelerationEventString(AccelerationEvent reading) =>
            Format("{0}, {1}", TextOf(reading.Acceleration), reading.Seconds);

        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Acceleration Information</b>");
            DrawUnreported("Acceleration:");
            DrawItem("Acceleration Event Count:", Sensor.AccelerationEvents.Count);
            DrawItem("Acceleration Events:", GetAccelerationEventsString(Sensor.AccelerationEvents));
        }
    }
}
