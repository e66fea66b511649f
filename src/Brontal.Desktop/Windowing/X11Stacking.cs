using System.Runtime.InteropServices;
using SDL;

namespace Brontal.Desktop;

/// <summary>What the X desktop does with a window, which its message boxes depend on.</summary>
internal static unsafe partial class X11Stacking
{
    /// <summary>
    /// Whether a box centred on the window lands where it should. A box that belongs to a window is placed by SDL from the
    /// window's place within its parent, counted twice; that is only right when a window manager has framed the window.
    /// Elsewhere than on X, the desktop places boxes itself.
    /// </summary>
    public static bool PlacesBoxesOver(SDL_Window* window)
    {
        if (X11Window.Of(window) is not { } x11)
            return true;

        if (QueryTree(x11.Display, x11.Handle, out var root, out var parent, out var children, out _) == 0)
            return false;
        if (children != 0)
            Free(children);
        return parent != root;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryTree")]
    private static partial int QueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(nint data);
}
