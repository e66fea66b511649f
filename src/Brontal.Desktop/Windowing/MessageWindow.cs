using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>
/// A message box of the game's own, for systems whose box has no font for the player's language: a plain window that the
/// processor draws with the built-in fonts, so that it opens without a graphics context too.
/// </summary>
/// <remarks>Like the system's box, it holds the main thread until it is answered, by its OK, Enter, Escape or its close.
/// What the player does to the game's window meanwhile waits for the game, but presses and keys are dropped.</remarks>
internal sealed unsafe class MessageWindow : IDisposable
{
    // The box takes no more of the screen's width than this.
    private const float ShareOfScreen = 0.9f;

    private const int RedrawPatienceMilliseconds = 250;

    private readonly MessagePicture m_Picture;
    private readonly SDL_Window* m_Window;
    private readonly SDL_WindowID m_Id;
    private readonly float m_Density;
    private readonly List<SDL_Event> m_Kept = [];
    private (bool Lit, bool Held) m_Button;
    private bool m_Answered;

    private MessageWindow(MessagePicture picture, SDL_Window* window, float density)
    {
        (m_Picture, m_Density) = (picture, density);
        m_Window = window;
        m_Id = SDL_GetWindowID(window);
    }

    /// <summary>The word on the button, in the language of the boxes.</summary>
    public static string Button => SystemLanguage.Say("OK", "确定", "確定");

    /// <summary>Whether the built-in font of each Chinese language loads and draws its button.</summary>
    public static bool DrawsChinese()
    {
        try
        {
            return ((string[])[App.SimplifiedChinese, App.TraditionalChinese])
                .All(language => new MessagePicture("", "确定", language, false, 1, 1000).Lacking == "");
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Warning($"Boxes are shown in English, since the built-in fonts cannot be read: {fault.Message}");
            return false;
        }
    }

    /// <summary>Shows the box until it is answered.</summary>
    /// <param name="owner">The game's window, which the box stays in front of while that is shown.</param>
    /// <returns>False when the box could not be made, and nothing was shown.</returns>
    public static bool Show(string text, bool fatal, SDL_Window* owner)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        // Left to itself, SDL may draw a window's surface through OpenGL, which would take the game's context from it.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var drawing = SDL_GL_GetCurrentWindow();
        var context = SDL_GL_GetCurrentContext();
        try
        {
            using var box = Open(text, fatal, owner);
            if (box is null)
                return false;

            box.Run();
            return true;
        }
        finally
        {
            if (context is not null)
                SDL_GL_MakeCurrent(drawing, context);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(m_Window);

        // What came for the game's window meanwhile is the game's, in the order it came; the box's last words are not.
        SDL_Event late;
        while (SDL_PollEvent(&late))
        {
            if (!IsOurs(late))
                m_Kept.Add(late);
        }

        foreach (var kept in m_Kept)
        {
            var again = kept;
            SDL_PushEvent(&again);
        }
    }

    private static MessageWindow? Open(string text, bool fatal, SDL_Window* owner)
    {
        var shown = owner is not null && (SDL_GetWindowFlags(owner) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0;
        var display = shown ? SDL_GetDisplayForWindow(owner) : SDL_GetPrimaryDisplay();
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(display, &screen))
            screen = new SDL_Rect { x = 0, y = 0, w = 1280, h = 720 };
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);

        MessagePicture picture;
        try
        {
            picture = new MessagePicture(text, Button, SystemLanguage.OfBoxes, fatal, scale, screen.w * ShareOfScreen * scale);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Warning($"The game's own box cannot be drawn: {fault.Message}");
            return null;
        }

        // The window opens where it stays and as large as it stays, since the game's window, which stands still behind
        // it, would keep a picture of each place that it took on the way there.
        var (width, height) = (picture.Size.Width, picture.Size.Height);
        var (x, y) = Centre(owner, shown, screen, width, height);
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, App.Name);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, x);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, height);
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (shown ? SDL_WindowFlags.SDL_WINDOW_MODAL : 0);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        if (shown)
            SDL_SetPointerProperty(properties, SDL_PROP_WINDOW_CREATE_PARENT_POINTER, (nint)owner);
        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        if (window is null)
        {
            Log.Warning(SdlError.WithReason("The game's own box cannot be opened"));
            return null;
        }

        // Where a point holds more than one pixel, the window is made smaller in points to hold the picture's pixels.
        var density = Math.Max(SDL_GetWindowPixelDensity(window), 1);
        if (density > 1)
            SDL_SetWindowSize(window, (int)MathF.Ceiling(width / density), (int)MathF.Ceiling(height / density));
        WindowIcon.Set(window);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        return new MessageWindow(picture, window, density);
    }

    // Over the middle of the game's window while that is shown, else the screen's; wholly on the screen either way.
    private static (int X, int Y) Centre(SDL_Window* owner, bool shown, SDL_Rect screen, int width, int height)
    {
        int left = screen.x, top = screen.y, across = screen.w, down = screen.h;
        if (shown)
        {
            SDL_GetWindowPosition(owner, &left, &top);
            SDL_GetWindowSize(owner, &across, &down);
        }

        return (Within(left + (across - width) / 2, screen.x, screen.w, width),
            Within(top + (down - height) / 2, screen.y, screen.h, height));

        static int Within(int at, int start, int length, int size) => Math.Max(start, Math.Min(at, start + length - size));
    }

    private void Run()
    {
        Draw();
        while (!m_Answered)
        {
            SDL_Event next;
            if (SDL_WaitEventTimeout(&next, RedrawPatienceMilliseconds))
                Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        if (!IsOurs(next))
        {
            if (!IsInput(next.Type))
                m_Kept.Add(next);
            return;
        }

        var (button, exposed) = (m_Button, false);
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                m_Answered = next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                m_Answered = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                m_Button.Lit = OnButton(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                m_Button.Lit = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                m_Button = (OnButton(next.button.x, next.button.y), OnButton(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                m_Answered = m_Button.Held && OnButton(next.button.x, next.button.y);
                m_Button.Held = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
        }

        if (!m_Answered && (exposed || button != m_Button))
            Draw();
    }

    private bool IsOurs(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => next.key.windowID == m_Id,
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => next.motion.windowID == m_Id,
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => next.button.windowID == m_Id,
        >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST => next.window.windowID == m_Id,
        _ => false,
    };

    // A press meant for the game's window while the box stands over it is not the game's to act on. Releases are kept,
    // so that nothing stays held.
    private static bool IsInput(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_KEY_DOWN
        or SDL_EventType.SDL_EVENT_TEXT_INPUT or SDL_EventType.SDL_EVENT_TEXT_EDITING
        or SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_FINGER_DOWN
        or SDL_EventType.SDL_EVENT_FINGER_MOTION;

    private bool OnButton(float x, float y) => m_Picture.Button.Contains(x * m_Density, y * m_Density);

    private void Draw()
    {
        var surface = SDL_GetWindowSurface(m_Window);
        if (surface is null)
            return;

        var size = m_Picture.Size;
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            m_Picture.Draw(canvas, m_Button.Lit, m_Button.Held);

        // SDL copies the picture into whatever form the window's pixels take.
        var picture = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (picture is null)
            return;

        SDL_BlitSurface(picture, null, surface, null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(m_Window);
    }
}
