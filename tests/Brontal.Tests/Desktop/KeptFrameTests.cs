using Brontal.Desktop;
using static SDL.SDL3;

namespace Brontal.Tests;

/// <summary>What the window tells the loop, which then asks again whether the driver keeps the back buffer.</summary>
public sealed class KeptFrameTests
{
    [Fact]
    public unsafe void AWindowThatChangesItsSizeSaysSoOnce() => Fresh.Run(() =>
    {
        using var window = new GameWindow(null, offscreen: true);
        var events = new WindowEvents(window);
        events.Pump();
        events.Pump();
        Assert.False(events.ModeChanged);

        var (width, height) = window.PixelSize;
        SDL_SetWindowSize(window.Handle, width + 100, height + 100);
        events.Pump();
        Assert.True(events.ModeChanged);
        events.Pump();
        Assert.False(events.ModeChanged);
    });
}
