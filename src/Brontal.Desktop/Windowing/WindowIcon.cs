/*
 * Draws the icon in memory and hands it to SDL as a surface.
 */
using Brontal.Host;
using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Gives the window the game's icon.</summary>
internal static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window)
    {
        using var pixels = AppIcon.Draw(AppIcon.Grid);
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap is
        // disposed on return.
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
