using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Shows the desktop's own arrow or hand, whichever the interface asks for.</summary>
internal sealed unsafe class PointerCursor : IDisposable
{
    private readonly SDL_Cursor* m_Arrow = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
    private readonly SDL_Cursor* m_Hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private PointerShape m_Shown = PointerShape.Arrow;

    /// <summary>Called each frame; the desktop is asked only when the shape changes.</summary>
    public void Follow(PointerShape shape)
    {
        if (shape == m_Shown)
            return;

        // A desktop without a hand among its cursors keeps the arrow.
        m_Shown = shape;
        var cursor = shape == PointerShape.Hand ? m_Hand : m_Arrow;
        if (cursor is not null)
            SDL_SetCursor(cursor);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(m_Hand);
        SDL_DestroyCursor(m_Arrow);
    }
}
