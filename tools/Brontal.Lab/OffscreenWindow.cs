using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brontal.Lab;

/// <summary>The game's own renderer, drawing into memory.</summary>
internal sealed class OffscreenWindow : IDisposable
{
    private readonly GameWindow m_Window = new(WindowSize.Smallest, offscreen: true);
    private readonly FrameRenderer m_Renderer;
    private RenderTarget m_Target;

    /// <param name="size">In pixels.</param>
    /// <param name="asGraphicsCard">Draws all that a graphics card would, however slowly.</param>
    public OffscreenWindow(WindowSize size, bool asGraphicsCard)
    {
        var isSoftware = m_Window.IsSoftware && !asGraphicsCard;
        Device.GraphicsName = m_Window.GraphicsName;
        Device.Model = isSoftware ? Device.SoftwareDesktop : Device.Desktop;
        m_Renderer = new FrameRenderer(Gl, isSoftware);
        Device.Machine = new WindowMachine(m_Window, m_Renderer, isSoftware);
        m_Target = TargetOf(size);
    }

    private GL Gl => m_Window.Gl;

    public void Resize(WindowSize size)
    {
        m_Target.Dispose();
        m_Target = TargetOf(size);
        m_Renderer.DrawAnew();
    }

    /// <summary>The frames in which what moves in the scene was drawn again.</summary>
    public long ScenesDrawn => m_Renderer.ScenesDrawn;

    /// <summary>The frames in which the shadow of what moves was drawn again too.</summary>
    public long ShadowsDrawn => m_Renderer.ShadowsDrawn;

    /// <summary>The pixels laid together in all the frames drawn.</summary>
    public long PixelsLaidTogether => m_Renderer.PixelsLaidTogether;

    /// <summary>The frames in which the interface was painted anew.</summary>
    public long InterfacesDrawn => m_Renderer.InterfacesDrawn;

    /// <summary>True when what moves was last drawn with one sample a pixel, as a resting scene is.</summary>
    public bool SceneIsRough => m_Renderer.SceneIsRough;

    /// <summary>The parts of the picture that the last frame drawn changed.</summary>
    public ReadOnlySpan<PixelArea> Changed => m_Renderer.Changed;

    /// <summary>Has the next frame show all of the picture, as for a window that has lost what it showed.</summary>
    public void ShowAgain() => m_Renderer.ShowAgain();

    /// <summary>False for a window that another program's window has taken the focus from.</summary>
    public bool IsFocused { get; set; } = true;

    /// <summary>Draws the stage as it is now, and waits until the last pixel is done.</summary>
    /// <param name="resting">Lets the scene rest as it would in the window as focused; else it is drawn up to date.</param>
    /// <param name="betweenTicks">The frame comes between two ticks, for the scene.</param>
    public void Draw(bool resting = false, bool betweenTicks = false)
    {
        m_Renderer.Draw(m_Target.Framebuffer, resting ? ScenePace.RestOf(IsFocused) : SceneRest.Awake, betweenTicks);
        Gl.Finish();
    }

    /// <summary>Plays and draws for a while as the game's window does while nobody touches it: a frame at each tick, and
    /// one between two ticks when the scene asks for it.</summary>
    /// <returns>The time of each frame, from the start.</returns>
    public IEnumerable<double> Rest(HeadlessEngine game, double seconds)
    {
        var ticks = new FrameTicks(App.TargetFrameRate);
        while (ticks.IsBefore(seconds))
        {
            game.Step(seconds: ticks.Next(m_Renderer.SceneDueIn));
            Draw(resting: true, ticks.IsBetween);
            yield return ticks.Time;
        }
    }

    /// <param name="resting">Shows the frame of a window whose scene rests, which may be a picture of a moment ago.</param>
    public unsafe SKBitmap Capture(bool resting = false)
    {
        Draw(resting);
        if (Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reports {error}.");

        var (_, _, width, height) = m_Target.Area;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        m_Target.Bind();
        for (var row = 0; row < height; row++)
        {
            var line = (void*)picture.GetAddress(0, row);
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    /// <summary>How many objects the driver holds, found by asking it about each name that it may have given out.</summary>
    public int CountGlObjects()
    {
        Func<uint, bool>[] kinds =
            [Gl.IsBuffer, Gl.IsVertexArray, Gl.IsTexture, Gl.IsFramebuffer, Gl.IsRenderbuffer, Gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, ushort.MaxValue).Count(name => exists((uint)name)));
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Window.Dispose();
    }

    private RenderTarget TargetOf(WindowSize size)
    {
        Display.Resize(size.Width, size.Height);
        return new RenderTarget(Gl, size.Width, size.Height);
    }
}
