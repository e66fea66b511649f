using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Shows the desktop's own arrow or hands, whichever the interface asks for.</summary>
internal sealed unsafe class PointerCursor : IDisposable
{
    private static readonly SDL_SystemCursor[] s_SystemCursors =
    [
        SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        SDL_SystemCursor.SDL_SYSTEM_CURSOR_GRAB,
        SDL_SystemCursor.SDL_SYSTEM_CURSOR_GRABBING,
    ];

    // By the order of PointerShape.
    private readonly nint[] m_Cursors = [.. s_SystemCursors.Select(shape => (nint)SDL_CreateSystemCursor(shape))];
    private PointerShape m_Shown = PointerShape.Arrow;

    /// <summary>Called each frame; the desktop is asked only when the shape changes.</summary>
    public void Follow(PointerShape shape)
    {
        if (shape == m_Shown)
            return;

        // A desktop that lacks one of the hands shows the arrow instead.
        m_Shown = shape;
        var cursor = m_Cursors[(int)shape] is not 0 and var own ? own : m_Cursors[(int)PointerShape.Arrow];
        if (cursor != 0)
            SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void Dispose()
    {
        foreach (var cursor in m_Cursors.Where(cursor => cursor != 0))
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }
}
