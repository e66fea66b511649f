using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Where the scene is drawn with smooth edges: its colour, its depth and, for bloom, its glow.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    public const uint Samples = 4;

    private readonly GL m_Gl;
    private readonly uint m_Framebuffer;
    private readonly List<uint> m_Buffers = [];

    public MultisampleTarget(GL gl, int width, int height, bool withGlow)
    {
        m_Gl = gl;
        (Width, Height) = (width, height);
        m_Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (!withGlow)
            return;

        Attach(FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8);
        gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Stands in for an area of a picture of that whole, whose corner it takes for its own.</summary>
    public void Bind(PixelArea whole, PixelArea area) => m_Gl.Stand(m_Framebuffer, whole, area);

    /// <summary>Averages the samples of a part of the area that they stood in for into that part of a target.</summary>
    /// <param name="place">The part of the picture that the target stands for, from its corner.</param>
    public void Resolve(RenderTarget target, PixelArea place, PixelArea area, PixelArea part, bool glow = false)
    {
        var (left, bottom) = (part.Left - area.Left, part.Bottom - area.Bottom);
        var (toLeft, toBottom) = (part.Left - place.Left, part.Bottom - place.Bottom);
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        m_Gl.ReadBuffer(glow ? ReadBufferMode.ColorAttachment1 : ReadBufferMode.ColorAttachment0);
        m_Gl.BlitFramebuffer(
            left, bottom, left + part.Width, bottom + part.Height, toLeft, toBottom, toLeft + part.Width, toBottom + part.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(m_Framebuffer);
        m_Buffers.ForEach(m_Gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = m_Gl.GenRenderbuffer();
        m_Buffers.Add(buffer);
        m_Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        m_Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        m_Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
