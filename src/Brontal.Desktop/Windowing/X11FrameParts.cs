using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Shows parts of a window's back buffer under X, where a software driver offers it.</summary>
/// <remarks>
/// A software driver shows a frame by having the X server copy all of the back buffer into the window: at 2560x1440,
/// 3.3 ms of each frame that changed a small hint. Copying only what changed leaves the back buffer as it was, so a frame
/// need only draw what changed in it.
/// </remarks>
internal sealed unsafe partial class X11FrameParts
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> m_Copy;
    private readonly nint m_Display;
    private readonly nuint m_Window;

    private X11FrameParts(nint display, nuint window, nint copy)
    {
        m_Display = display;
        m_Window = window;
        m_Copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>The way to show parts of the window whose context is current; null where its driver has none.</summary>
    public static X11FrameParts? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || X11Window.Of(window) is not { } x11)
            return null;

        // A driver may hand out an entry for any name it is asked for; the extension's name says that it has one.
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (extensions == null || copy == 0)
            return null;

        var names = Marshal.PtrToStringUTF8((nint)extensions(x11.Display, x11.Screen)) ?? "";
        return names.Split(' ').Contains(Extension) ? new X11FrameParts(x11.Display, x11.Handle, copy) : null;
    }

    /// <summary>Shows the parts of a frame drawn for a window of the given size, unless the window has another size now.
    /// </summary>
    /// <remarks>
    /// The back buffer takes the window's size as a frame begins, and a part that reaches beyond it is an error that
    /// the X library ends the program for. A window that is being resized is shown whole, as any driver can.
    /// </remarks>
    /// <param name="parts">In the window's pixels, counted from its bottom left.</param>
    /// <returns>False when nothing was shown, since the window's size is not the frame's.</returns>
    public bool TryShow(ReadOnlySpan<PixelArea> parts, WindowSize frame)
    {
        if (GetGeometry(m_Display, m_Window, out _, out _, out _, out var width, out var height, out _, out _) == 0
            || (width, height) != ((uint)frame.Width, (uint)frame.Height))
            return false;

        var whole = new PixelArea(0, 0, frame.Width, frame.Height);
        foreach (var part in parts)
        {
            if (whole.Clip(part) is { IsEmpty: false } shown)
                m_Copy(m_Display, m_Window, shown.Left, shown.Bottom, shown.Width, shown.Height);
        }

        return true;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);
}
