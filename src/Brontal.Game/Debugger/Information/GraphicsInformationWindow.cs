/*
 * Lists what the graphics driver reports and which features it has. The values come from the
 * current machine's graphics, and most turn null when there is no machine. Features that the least
 * OpenGL version guarantees share one value, while newer ones are looked up in the driver's
 * extensions through Has.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the graphics driver.</summary>
    internal sealed class GraphicsInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// The tens are the major version and the units the minor one: 45 gives "Shader Model 4.5"
        /// and 50 gives "Shader Model 5.0".
        /// </summary>
        public static string GetShaderLevelString(int shaderLevel) =>
            Format("Shader Model {0}.{1}", shaderLevel / 10, shaderLevel % 10);

        protected override void OnDrawScrollableWindow()
        {
            var graphics = Device.Machine?.Graphics;

            // These come with the least version of OpenGL that the game starts on.
            bool? standard = graphics is null ? null : true;

            using var section = Section("<b>Graphics Information</b>");
            DrawUnreported("Device ID:");
            DrawItem("Device Name:", Device.GraphicsName);
            DrawUnreported("Device Vendor ID:");
            DrawItem("Device Vendor:", graphics?.Vendor);
            DrawItem("Device Type:", graphics?.Kind);
            DrawItem("Device Version:", graphics?.Version);
            DrawUnreported("Memory Size:");
            DrawItem("Multi Threaded:", false);
            DrawItem("Shader Level:", graphics is null ? null : GetShaderLevelString(graphics.ShaderLevel));
            // Like the standard features, full support is taken as given once there is a driver to
            // ask.
            DrawItem("NPOT Support:", graphics is null ? null : "Full");
            DrawItem("Max Texture Size:", graphics?.MaxTextureSize);
            DrawItem("Max Cubemap Size:", graphics?.MaxCubemapSize);
            // Has gives three answers: true becomes "Full", false becomes "None", and null, for no
            // driver, stays null.
            DrawItem("Copy Texture Support:", Has("GL_ARB_copy_image") is { } copies ? (copies ? "Full" : "None") : null);
            DrawItem("Supported Render Target Count:", graphics?.RenderTargetCount);
            DrawItem("Supports Sparse Textures:", Has("GL_ARB_sparse_texture"));
            DrawItem("Supports 3D Textures:", standard);
            DrawItem("Supports 3D Render Textures:", standard);
            DrawItem("Supports 2D Array Textures:", standard);
            DrawItem("Supports Shadows:", standard);
            DrawItem("Supports Raw Shadow Depth Sampling:", standard);
            DrawItem("Supports Render To Cubemap:", standard);
            DrawItem("Supports Compute Shader:", Has("GL_ARB_compute_shader"));
            DrawItem("Supports Instancing:", standard);
            DrawItem("Supports Image Effects:", standard);
            DrawItem("Supports Cubemap Array Textures:", Has("GL_ARB_texture_cube_map_array"));
            DrawItem("Supports Motion Vectors:", false);
            DrawItem("Graphics UV Starts At Top:", false);
            DrawItem("Uses Reversed ZBuffer:", false);

            // The null must stay apart from false, since it means that nobody could be asked, not
            // that the extension is missing. The name has to match the driver's full extension
            // name, prefix included.
            bool? Has(string extension) => graphics?.Extensions.Contains(extension);
        }
    }
}
