using Brontal.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brontal.Tests;

/// <summary>What the desktop reports to the window, as the engine hears of it.</summary>
public sealed class WindowEventTests
{
    // Any key counts as a touch of the game, as a press does; a pointer that only passes over the window does not.
    [Theory]
    [InlineData(nameof(SDL_EventType.SDL_EVENT_KEY_DOWN), SDL_Keycode.SDLK_ESCAPE, true)]
    [InlineData(nameof(SDL_EventType.SDL_EVENT_KEY_DOWN), SDL_Keycode.SDLK_A, true)]
    [InlineData(nameof(SDL_EventType.SDL_EVENT_KEY_DOWN), SDL_Keycode.SDLK_RETURN, true)]
    [InlineData(nameof(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED), default(SDL_Keycode), true)]
    [InlineData(nameof(SDL_EventType.SDL_EVENT_MOUSE_MOTION), default(SDL_Keycode), false)]
    public unsafe void AKeyOrTheFocusCountsAsATouch(string type, SDL_Keycode key, bool touches) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var window = new GameWindow(null, offscreen: true);
        var events = new WindowEvents(window);
        events.Pump();
        engine.Time.Advance(TimeSpan.FromMinutes(1));
        var untouched = Input.UntouchedFor;

        var next = default(SDL_Event);
        next.type = (uint)Enum.Parse<SDL_EventType>(type);
        next.window.windowID = SDL_GetWindowID(window.Handle);
        if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN)
            (next.key.key, next.key.down) = (key, true);
        Assert.True(SDL_PushEvent(&next));
        events.Pump();

        Assert.Equal(touches ? TimeSpan.Zero : untouched, Input.UntouchedFor);
    });
}
