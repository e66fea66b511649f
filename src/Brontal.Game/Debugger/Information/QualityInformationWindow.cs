/*
 * Lists the rendering, shadow and other quality settings in three sections. Most live values come
 * from the current machine's graphics and are null without one, while the light count and the
 * shadow distance come from the running directional lights. The colour spaces and the shadow
 * projection are constants.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about how the picture is drawn.</summary>
    internal sealed class QualityInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            var graphics = Device.Machine?.Graphics;
            // Each section is a block of its own, so that it is closed before the next one opens.
            using (Section("<b>Rendering Information</b>"))
            {
                DrawItem("Active Color Space:", "sRGB");
                DrawItem("Desired Color Space:", "sRGB");
                DrawUnreported("Max Queued Frames:");
                DrawItem("Pixel Light Count:", DirectionalLight.Running.Count);
                DrawUnreported("Master Texture Limit:", "Anisotropic Filtering:");
                DrawItem("Anti Aliasing:", graphics?.Samples);
                DrawUnreported("Realtime Reflection Probes:", "Billboards Face Camera Position:");
            }

            using (Section("<b>Shadows Information</b>"))
            {
                DrawItem("Shadow Resolution:", graphics?.ShadowMapSize);
                // Three outcomes: null without graphics, otherwise "Soft" or "Hard" by the
                // SoftShadows flag.
                DrawItem("Shadow Quality:", graphics is null ? null : graphics.SoftShadows ? "Soft" : "Hard");
                DrawItem("Shadow Projection:", "Orthographic");
                // The first running light stands for the scene: with two lights running, the
                // radius of the first is shown. With none the pattern fails and the value is null.
                DrawItem("Shadow Distance:", DirectionalLight.Running is [var key, ..] ? key.ShadowRadius : null);
                DrawUnreported("Shadow Near Plane Offset:", "Shadow Cascades:");
                DrawUnreported("Shadow Cascade 2 Split:", "Shadow Cascade 4 Split:");
            }

            using (Section("<b>Other Information</b>"))
            {
                DrawItem("VSync Count:", graphics?.SwapInterval);
                DrawUnreported("LOD Bias:", "Maximum LOD Level:", "Particle Raycast Budget:", "Async Upload Time Slice:");
                DrawUnreported("Async Upload Buffer Size:", "Soft Particles:", "Soft Vegetation:");
            }
        }
    }
}
