using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The native window and its OpenGL context. It is hidden until it has something to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string NoDisplay = $"{App.Name} needs a graphical display, and none could be opened.";
    public const string NoOpenGl = $"{App.Name} needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    private const float ShareOfDesktop = 0.9f;

    // A display that is busy or restarting turns a connection away for a moment; one that is not there stays away.
    private const int DisplayTries = 5;
    private const uint FirstPauseMilliseconds = 250;

    private static readonly string[] s_SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* m_Context;

    /// <param name="size">Null fits the window to the desktop.</param>
    /// <param name="offscreen">Makes a context that needs no display, and that nobody sees.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitToDesktop();
        Handle = SDL_CreateWindow(
            App.Name, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null || (m_Context = SDL_GL_CreateContext(Handle)) is null)
            throw new StartException(WithReason(NoOpenGl));

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GraphicsName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = s_SoftwareRenderers.Any(GraphicsName.Contains);
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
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

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public void Show()
    {
        WindowIcon.Set(Handle);
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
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
            if (tries == DisplayTries || !IsDisplayNamed(offscreen))
                throw new StartException(WithReason(NoDisplay));

            Log.Warning($"The display turned the game away ({SDL_GetError()}); trying again.");
            SDL_Quit();
            SDL_Delay(pause);
            pause *= 2;
        }
    }

    private static bool IsDisplayNamed(bool offscreen) =>
        offscreen || !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not (null or "")
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");

    private static string WithReason(string sentence) => $"{sentence} ({SDL_GetError()})";

    private static WindowSize FitToDesktop()
    {
        SDL_Rect desktop;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var units = known ? Math.Min(desktop.w / 9, (int)(desktop.h * ShareOfDesktop) / 16) : 60;
        units = Math.Max(units, WindowSize.Smallest.Width / 9);
        return new WindowSize(9 * units, 16 * units);
    }
}
