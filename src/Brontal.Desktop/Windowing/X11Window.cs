using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The X window behind an SDL window: its display connection, its number and its screen.</summary>
internal readonly record struct X11Window(nint Display, nuint Handle, int Screen)
{
    /// <summary>Null for a window that X does not hold, as on another desktop.</summary>
    public static unsafe X11Window? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return display == 0 || handle == 0 ? null : new X11Window(display, handle, screen);
    }
}
