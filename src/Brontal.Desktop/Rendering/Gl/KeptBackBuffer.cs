using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Finds whether the window's back buffer still holds the last frame once it has been shown.</summary>
/// <remarks>
/// A driver that copies the back buffer to the screen keeps it, and then a frame need only draw what changed. One that
/// swaps buffers hands back an older frame, or anything at all, so there the frame is kept apart and copied whole.
/// </remarks>
internal static class KeptBackBuffer
{
    private const uint First = 0x102030, Second = 0x405060;

    // One pixel in a corner, so that the test can be made again in a window that is shown, where the driver's way may
    // change with the window's size or mode.
    private static readonly PixelArea s_Marked = new(0, 0, 1, 1);

    /// <summary>Shows two frames that differ in one pixel and reads that pixel of the back buffer after the second.</summary>
    /// <param name="present">Shows the back buffer. The next frame should be drawn whole, over the marked pixel.</param>
    public static unsafe bool IsKept(GL gl, Action present)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ResetState();
        gl.Confine(s_Marked);
        gl.Fill(Color.Hex(First));
        present();
        gl.Fill(Color.Hex(Second));
        present();
        gl.Confine(null);

        // The alpha of a window may be padding.
        var pixel = stackalloc byte[4];
        gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return (uint)((pixel[0] << 16) | (pixel[1] << 8) | pixel[2]) == Second;
    }
}
