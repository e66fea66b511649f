using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The native window and its OpenGL context. It is hidden until it has something to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string NoDisplay = $"{App.Name} needs a graphical display, and none could be opened.";

    public static string NoOpenGl => SystemLanguage.Say(
        $"{App.Name} needs OpenGL 3.3, which this machine's graphics driver does not offer.",
        $"{App.Name} 需要 OpenGL 3.3，而这台电脑的显卡驱动不支持。",
        $"{App.Name} 需要 OpenGL 3.3，而這台電腦的顯示卡驅動程式不支援。");

    /// <summary>What the player reads when the driver turns one of the game's shaders down, with the driver's reason.</summary>
    public static string ShaderRefused(string reason) => SystemLanguage.Say(
        $"The graphics driver refused a shader: {reason}",
        $"显卡驱动拒绝了一个着色器：{reason}",
        $"顯示卡驅動程式拒絕了一個著色器：{reason}");

    private const float ShareOfDesktop = 0.9f;

    // An X server that resets, or that is busy, turns connections away for a moment, and is tried again over 3.75 s.
    private const int DisplayTries = 5;
    private const uint FirstPauseMilliseconds = 250;

    // A desktop that does not tell its size is taken for one in which the window opens at 540x960.
    private static readonly ScreenArea s_UnknownScreen = new(0, 0, 1920, 1067);

    private static readonly string[] s_SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* m_Context;
    private readonly PlaceMemory? m_Memory;
    private readonly X11FrameParts? m_Parts;
    private readonly List<string> m_Notes = [];
    private WindowPlace m_Place;
    private bool m_WasShown;

    /// <param name="size">Null opens the window where it was at the last end, or fits it to the desktop.</param>
    /// <param name="memory">Where the window's place is kept; a window of a given size keeps none.</param>
    /// <param name="offscreen">Makes a context that needs no display, and that nobody sees.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, PlaceMemory? memory = null, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var screens = Screens();
        var main = screens.Count > 0 ? screens[0] : s_UnknownScreen;
        var least = WindowSize.Readable(main, ShareOfDesktop);
        m_Memory = size is null ? memory : null;
        m_Place = Open(size, least, main, screens);
        Handle = SDL_CreateWindow(
            App.Name, m_Place.Width, m_Place.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (m_Place.Maximised ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0));
        if (Handle is null || (m_Context = SDL_GL_CreateContext(Handle)) is null)
            throw new StartException(SdlError.WithReason(NoOpenGl));

        SDL_SetWindowPosition(Handle, m_Place.X, m_Place.Y);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GraphicsName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = s_SoftwareRenderers.Any(GraphicsName.Contains);
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        m_Parts = IsSoftware && !offscreen ? X11FrameParts.Of(Handle) : null;
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public string GraphicsName { get; }

    /// <summary>True when the processor does the graphics card's work.</summary>
    public bool IsSoftware { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the desktop reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>True while the keys go to this window, and not to another.</summary>
    public bool IsFocused => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Shows the window, and logs what it had to say about its place, now that somebody listens.</summary>
    public void Show()
    {
        WindowIcon.Set(Handle);
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
        m_WasShown = true;
        m_Notes.ForEach(Log.Warning);
    }

    /// <summary>True when a frame can show only the parts of it that changed: its back buffer is then never swapped away.
    /// </summary>
    public bool ShowsParts => m_Parts is not null;

    /// <summary>Shows the whole back buffer, which a driver may swap for another.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Shows the frame in the back buffer, or only the parts that changed where the window can show parts.</summary>
    /// <param name="changed">In the window's pixels, counted from its bottom left.</param>
    /// <param name="frame">The size of window that the frame was drawn for.</param>
    public void Present(ReadOnlySpan<PixelArea> changed, WindowSize frame)
    {
        if (m_Parts?.TryShow(changed, frame) != true)
            Present();
    }

    /// <summary>Notes the window's place, size and maximised state; a maximised one keeps the place it returns to.</summary>
    public void NotePlace()
    {
        int x, y, width, height;
        var maximised = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        if ((SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0)
            return;

        if (maximised)
        {
            m_Place = m_Place with { Maximised = true };
        }
        else if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
        {
            m_Place = new WindowPlace(x, y, width, height);
        }
    }

    public void Dispose()
    {
        if (m_WasShown)
        {
            NotePlace();
            m_Memory?.Keep(m_Place);
        }

        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With this extension, an instant click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Left to itself, SDL falls back on drivers that show nothing, and Wayland complains aloud where it is not running.
        if (OperatingSystem.IsLinux())
        {
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        var pause = FirstPauseMilliseconds;
        for (var tries = 1; !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO); tries++)
        {
            if (tries == DisplayTries || offscreen || !XDisplay.MayLetInSoon())
                throw new StartException(SdlError.WithReason(NoDisplay));

            Log.Warning($"{SdlError.WithReason("The display turned the game away")}; trying again.");
            SDL_Quit();
            SDL_Delay(pause);
            pause *= 2;
        }
    }

    /// <summary>The usable part of each screen, the primary one first.</summary>
    private static List<ScreenArea> Screens()
    {
        List<ScreenArea> screens = [];
        var primary = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        var count = displays?.Count ?? 0;

        // Plain loops: a query over the display ids would be compiled on the spot, 10 to 40 ms before the first frame.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < count; i++)
            {
                SDL_Rect area;
                var display = displays![i];
                if ((display == primary) == (pass == 0) && SDL_GetDisplayUsableBounds(display, &area) && area.w > 0
                    && area.h > 0)
                    screens.Add(new ScreenArea(area.x, area.y, area.w, area.h));
            }
        }

        return screens;
    }

    // A size that was asked for wins, then the last place, then 9:16 nearly as high as the screen.
    private WindowPlace Open(WindowSize? size, WindowSize least, ScreenArea main, List<ScreenArea> screens)
    {
        if (size is { } asked)
        {
            var raised = asked.AtLeast(least);
            if (raised != asked)
                m_Notes.Add($"A window of {asked} would make the smallest text unreadable; it opens at {raised}.");
            return WindowPlace.Centred(raised, main);
        }

        string? complaint = null;
        var kept = m_Memory?.Recall(screens, out complaint);
        if (complaint is not null)
            m_Notes.Add(complaint);
        return kept?.Within(screens, least) ?? WindowPlace.Centred(WindowSize.FitTo(main, ShareOfDesktop), main);
    }
}
