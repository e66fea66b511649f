/*
 * Shows the state of the pointer, the wheel and the keyboard as of the current draw.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the mouse and the keys.</summary>
    internal sealed class InputSummaryInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Input Summary Information</b>");
            DrawUnreported("Back Button Leaves App:", "Device Orientation:");
            DrawItem("Mouse Present:", Device.Machine?.HasMouse);
            // The pointer and the wheel are padded with zeros to fill the vectors: the position
            // has no depth and the wheel no sideways part.
            DrawItem("Mouse Position:", new Vector3(Input.PointerPosition, 0));
            DrawItem("Mouse Scroll Delta:", new Vector2(0, Input.Wheel));
            // The pattern makes a missing machine count as no key held.
            DrawItem("Any Key:", Input.PointerIsHeld || Device.Machine is { IsAnyKeyHeld: true });
            // A press is noticed by the text it types, so a key without text shows only in the
            // line above.
            DrawItem("Any Key Down:", Input.PointerWentDown || Input.TypedText.Length > 0);
            // Typed text can hold control characters, which would spoil the line: "a", backspace
            // and "c" show as "ac".
            DrawItem("Input String:", string.Concat(Input.TypedText.Where(key => !char.IsControl(key))));
            DrawUnreported("IME Is Selected:", "IME Composition Mode:", "Compensate Sensors:");
            DrawUnreported("Composition Cursor Position:", "Composition String:");
        }
    }
}
