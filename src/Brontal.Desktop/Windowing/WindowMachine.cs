/*
 * Answers questions about the graphics driver, screen, battery, memory and input by asking SDL,
 * OpenGL, the window or the renderer at the moment of the call. Only the graphics report is kept
 * after its first reading; the rest is read afresh, so it follows a window that moves to another
 * display or a battery that drains. The first reading of the graphics report needs the window's
 * OpenGL context to be current on the calling thread.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>What SDL and OpenGL tell of the machine; nothing is asked until somebody wants to know.</summary>
internal sealed unsafe class WindowMachine(GameWindow window, FrameRenderer renderer, bool isSoftware) : IMachine
{
    /// <summary>The dots per inch that desktops take a display scale of 1 to mean.</summary>
    private const float NominalDpi = 96;

    public GraphicsReport Graphics => field ??= AskDriver(window.Gl);

    public MonitorReport Monitor
    {
        get
        {
            var display = SDL_GetDisplayForWindow(window.Handle);
            using var modes = SDL_GetFullscreenDisplayModes(display);
            // The modes are copied into an array before their list is disposed. Modes that become
            // equal once reduced to size and whole refresh rate are listed once. A display scale
            // of 1.5 is reported as 144 dots per inch.
            return new MonitorReport(
                SDL_GetCurrentDisplayMode(display) is not null and var current ? ResolutionOf(*current) : default,
                modes is null ? [] : [.. Enumerable.Range(0, modes.Count).Select(i => ResolutionOf(modes[i])).Distinct()],
                SDL_GetWindowDisplayScale(window.Handle) * NominalDpi,
                Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN),
                SDL_CursorVisible());
        }
    }

    public (string Status, float Level) Battery
    {
        get
        {
            int percent;
            var status = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => "Discharging",
                SDL_PowerState.SDL_POWERSTATE_CHARGING => "Charging",
                SDL_PowerState.SDL_POWERSTATE_CHARGED => "Full",
                SDL_PowerState.SDL_POWERSTATE_NO_BATTERY => "NoBattery",
                _ => "Unknown",
            };
            // SDL gives -1 when it cannot tell the charge, which stays -1 here; 50 percent becomes
            // 0.5.
            return (status, percent < 0 ? -1 : percent / 100f);
        }
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public long FramesDrawn => renderer.FramesDrawn;

    public bool HasAudio => SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0;

    public bool HasMouse => SDL_HasMouse();

    public bool IsFocused => window.IsFocused;

    public bool IsAnyKeyHeld
    {
        get
        {
            int count;
            var keys = SDL_GetKeyboardState(&count);
            // SDL owns this array, which has one byte for each scancode, zero while that key is
            // up.
            return new ReadOnlySpan<byte>(keys, count).ContainsAnyExcept((byte)0);
        }
    }

    /// <summary>
    /// A rate of 59.94 Hz becomes 60.
    /// </summary>
    private static Resolution ResolutionOf(SDL_DisplayMode mode) => new(mode.w, mode.h, (int)MathF.Round(mode.refresh_rate));

    private bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(window.Handle) & state) != 0;

    private GraphicsReport AskDriver(GL gl)
    {
        int swapInterval;
        var extensions = Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions));
        // Version 4.5 gives a shader level of 45. Extensions are read by index, as core profiles
        // no longer offer them as one string. A swap interval that SDL cannot tell counts as 0.
        return new GraphicsReport
        {
            Kind = "OpenGL",
            Vendor = gl.GetStringS(StringName.Vendor),
            Version = gl.GetStringS(StringName.Version),
            ShaderLevel = (gl.GetInteger(GetPName.MajorVersion) * 10) + gl.GetInteger(GetPName.MinorVersion),
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            MaxCubemapSize = gl.GetInteger(GetPName.MaxCubeMapTextureSize),
            RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            Extensions = extensions.Select(i => gl.GetStringS(StringName.Extensions, (uint)i)).ToHashSet(),
            SwapInterval = SDL_GL_GetSwapInterval(&swapInterval) ? swapInterval : 0,
            Samples = (int)MultisampleTarget.Samples,
            ShadowMapSize = SceneRenderer.ShadowMapSize(isSoftware),
            SoftShadows = !isSoftware,
        };
    }
}
