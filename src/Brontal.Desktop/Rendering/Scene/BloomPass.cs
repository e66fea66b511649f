using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Spreads the glow of the scene into a soft halo: a tight blur, mixed with a wide one.</summary>
internal sealed class BloomPass : IDisposable
{
    // The same at every window size, so that the halo keeps its share of the picture.
    private const int Width = 270;
    private const float WideStep = 3;

    private readonly GL m_Gl;
    private readonly GlProgram m_Blur;
    private readonly ScreenTriangle m_Screen;
    private readonly RenderTarget m_Across;
    private readonly RenderTarget m_Halo;

    public BloomPass(GL gl, GlProgram blur, ScreenTriangle screen, PixelArea area)
    {
        m_Gl = gl;
        m_Blur = blur;
        m_Screen = screen;
        var height = Math.Min(area.Height * Width / area.Width, 4 * Width);
        m_Across = new RenderTarget(gl, Width, height);
        m_Halo = new RenderTarget(gl, Width, height);
        Glow = new RenderTarget(gl, area.Width, area.Height);
        gl.SetSampling(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    /// <summary>Takes what is to be spread.</summary>
    public RenderTarget Glow { get; }

    public uint Halo => m_Halo.Texture;

    public void Spread()
    {
        m_Gl.BindTexture(TextureTarget.Texture2D, Glow.Texture);
        m_Gl.GenerateMipmap(TextureTarget.Texture2D);
        m_Blur.Use();
        Blur(Glow, m_Across, Vector2.UnitX);
        Blur(m_Across, m_Halo, Vector2.UnitY);
        Blur(m_Halo, m_Across, Vector2.UnitX * WideStep);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendColor(0, 0, 0, 0.6f);
        m_Gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        Blur(m_Across, m_Halo, Vector2.UnitY * WideStep);
        m_Gl.ResetState();
    }

    public void Dispose()
    {
        Glow.Dispose();
        m_Across.Dispose();
        m_Halo.Dispose();
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 texels)
    {
        to.Bind();
        m_Blur.SetTexture("u_Source", 0, from.Texture);
        m_Blur.Set("u_Step", texels / new Vector2(to.Area.Width, to.Area.Height));
        m_Screen.Draw();
    }
}
