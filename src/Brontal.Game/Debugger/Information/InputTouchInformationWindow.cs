/*
 * Shows the current touches, fetched from Input by index and joined into one line. The support
 * flags are constants, and the mouse is declared to stand in for a touch.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about touches, of which the mouse makes one.</summary>
    internal sealed class InputTouchInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// A touch here carries no pressure of its own, so each one is written with this value.
        /// </summary>
        private const float FullPressure = 1;

        public static string GetTouchesString(IEnumerable<Touch> touches) => string.Join("; ", touches.Select(GetTouchString));

        /// <summary>
        /// The fields are position, delta, position again, pressure and phase; the position fills
        /// both the first and the third place.
        /// </summary>
        public static string GetTouchString(Touch touch) => Format(
            "{0}, {1}, {2}, {3}, {4}",
            TextOf(touch.Position), TextOf(touch.Delta), TextOf(touch.Position), FullPressure, touch.Phase);

        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Touch Information</b>");
            DrawItem("Touch Supported:", false);
            DrawItem("Touch Pressure Supported:", false);
            DrawItem("Stylus Touch Supported:", false);
            DrawItem("Simulate Mouse With Touches:", true);
            DrawItem("Multi Touch Enabled:", false);
            DrawItem("Touch Count:", Input.TouchCount);
            // Indexes run from 0 to TouchCount - 1, so with no touches GetTouch is not called and
            // the text is empty.
            DrawItem("Touches:", GetTouchesString(Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch)));
        }
    }
}
