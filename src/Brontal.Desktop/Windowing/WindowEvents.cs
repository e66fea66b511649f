using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Hands what happens to the window on to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // The size in pixels that the engine was last told.
    private WindowSize m_Size;

    /// <summary>True when the desktop has lost some of what the window showed, since the last <see cref="Pump"/>.</summary>
    public bool WasExposed { get; private set; }

    /// <summary>True when the window's size in pixels, its full screen or its display changed since the last <see cref="Pump"/>.</summary>
    /// <remarks>Then the driver may show the frames of the window in another way.</remarks>
    public bool ModeChanged { get; private set; }

    public void Pump()
    {
        (WasExposed, ModeChanged) = (false, false);
        SDL_PumpEvents();
        if (m_Size != (m_Size = window.PixelSize))
            Display.Resize(m_Size.Width, m_Size.Height);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        // A box of the game's own is a window too, and its close is not the game's.
        if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST
            && next.window.windowID != SDL_GetWindowID(window.Handle))
            return;

        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Queue(PointerAction.Move, ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.button == SDL_BUTTON_LEFT:
                var action = next.button.down ? PointerAction.Press : PointerAction.Release;
                Input.Queue(action, ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Queue(PointerAction.Wheel, ToPixels(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.NotePlace();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                WasExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                ModeChanged = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Queue(PointerAction.Leave, Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Input.NoteTouch();
                Press(next.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Input.NoteTouch();
                break;
        }
    }

    private static void Press(in SDL_KeyboardEvent key)
    {
        var enter = key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER;
        if (enter || key.key == SDL_Keycode.SDLK_BACKSPACE)
            Input.QueueText(enter ? "\n" : "\b");

        // A held key repeats, and would close one window after another; with a modifier it means something else.
        if (key.repeat || (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            return;

        if (enter)
            Input.QueueKey(ShortcutKey.Enter);
        else if (key.key == SDL_Keycode.SDLK_ESCAPE)
            Input.QueueKey(ShortcutKey.Escape);
    }

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
