/*
 * Pairs a framebuffer with a texture that receives either its colour or, with depthOnly, its
 * depth. The constructor allocates and attaches the storage, and leaves the new framebuffer and
 * texture bound. Bind selects the target again for drawing, with the viewport over its whole area,
 * and Texture is what a later pass samples.
 */
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>A picture that is drawn into and then read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Depth;

    /// <param name="withDepth">Gives the target a depth of its own, to be drawn into straight, with one sample a pixel.</param>
    public RenderTarget(GL gl, int width, int height, bool smooth = true, bool depthOnly = false, bool withDepth = false)
    {
        m_Gl = gl;
        Area = new PixelArea(0, 0, width, height);
        Texture = gl.NewTexture(width, height, smooth, depth: depthOnly);
        Framebuffer = gl.GenFramebuffer();
        Bind();
        var attachment = depthOnly ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        // The renderbuffer takes the same attachment point as a depthOnly texture and would
        // displace it, so the two options exclude each other.
        if (withDepth)
        {
            m_Depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, m_Depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, m_Depth);
        }

        if (!depthOnly)
            return;

        // Makes a shader's lookup return the result of a depth comparison. It acts on the texture
        // that NewTexture left bound.
        gl.SetSampling(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // With no colour attached, drawing and reading must name no buffer for the framebuffer to
        // be complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public PixelArea Area { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Bind()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        m_Gl.Viewport(Area);
    }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(Framebuffer);
        m_Gl.DeleteTexture(Texture);
        if (m_Depth != 0)
            m_Gl.DeleteRenderbuffer(m_Depth);
    }
}
