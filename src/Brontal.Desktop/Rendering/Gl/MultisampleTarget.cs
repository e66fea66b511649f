using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Where the scene is drawn with smooth edges: its colour, its depth and, for bloom, its glow.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    public const uint Samples = 4;

    private readonly GL m_Gl;
    private readonly PixelArea m_Area;
    private readonly uint m_Framebuffer;
    private readonly List<uint> m_Buffers = [];

    public MultisampleTarget(GL gl, PixelArea area, bool withGlow)
    {
        m_Gl = gl;
        m_Area = area;
        m_Framebuffer = gl.GenFramebuffer();
        Bind();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (!withGlow)
            return;

        Attach(FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8);
        gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
    }

    public void Bind()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(m_Area);
    }

    /// <summary>Averages the samples of an area into a target of the same size.</summary>
    public void Resolve(RenderTarget target, PixelArea area, bool glow = false)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        m_Gl.ReadBuffer(glow ? ReadBufferMode.ColorAttachment1 : ReadBufferMode.ColorAttachment0);
        m_Gl.BlitFramebuffer(
            area.Left, area.Bottom, area.Right, area.Top, area.Left, area.Bottom, area.Right, area.Top,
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
        m_Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)m_Area.Width, (uint)m_Area.Height);
        m_Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
