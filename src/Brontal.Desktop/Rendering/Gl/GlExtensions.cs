using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>The small sequences of OpenGL calls that several passes share.</summary>
internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Viewport(PixelArea area) => gl.Viewport(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);

        /// <summary>Draws into the framebuffer for an area of a picture of that whole: the area's corner is the framebuffer's
        /// own.</summary>
        public void Stand(uint framebuffer, PixelArea whole, PixelArea area)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(whole with { Left = whole.Left - area.Left, Bottom = whole.Bottom - area.Bottom });
        }

        /// <summary>Confines drawing to the area; null lifts the limit.</summary>
        public void Confine(PixelArea? limit)
        {
            gl.Switch(EnableCap.ScissorTest, limit is not null);
            if (limit is { } area)
                gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void Fill(Color color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        /// <summary>Makes and binds a texture, empty unless its RGBA pixels are given.</summary>
        public unsafe uint NewTexture(int width, int height, bool smooth, nint pixels = 0, bool depth = false)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, depth ? InternalFormat.DepthComponent16 : InternalFormat.Rgba8,
                (uint)width, (uint)height, 0,
                depth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
            gl.SetSampling(TextureParameterName.TextureMinFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
            gl.SetSampling(TextureParameterName.TextureMagFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
            gl.SetSampling(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetSampling(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        public void SetSampling(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        /// <summary>Puts back what Skia, or a pass of our own, may have left changed.</summary>
        public void ResetState()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.CullFace);
            gl.Disable(EnableCap.Blend);
            gl.Enable(EnableCap.Multisample);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(true);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.FrontFace(FrontFaceDirection.CW);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        }
    }
}
