using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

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
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return true;

        if (QueryTree(display, handle, out var root, out var parent, out var children, out _) == 0)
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
