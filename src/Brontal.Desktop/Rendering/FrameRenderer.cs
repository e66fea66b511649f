using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Draws a whole frame: the 3D picture, which fills the window, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL m_Gl;
    private readonly ScreenTriangle m_Screen;
    private readonly SceneRenderer m_Scene;
    private readonly InterfaceLayer m_Interface;
    private readonly Lazy<GlProgram> m_Plain;
    private readonly Lazy<GlProgram> m_WithScene;
    private readonly Lazy<GlProgram> m_WithBloom;

    /// <param name="gl">The context that is current.</param>
    /// <param name="isSoftware">Picks the ways of drawing that a processor does well.</param>
    public FrameRenderer(GL gl, bool isSoftware)
    {
        m_Gl = gl;
        m_Screen = new ScreenTriangle(gl);
        m_Scene = new SceneRenderer(gl, m_Screen, isSoftware);
        m_Interface = isSoftware ? new RasterInterfaceLayer(gl) : new GpuInterfaceLayer(gl);
        m_Plain = Composer(scene: false, bloom: false);
        m_WithScene = Composer(scene: true, bloom: false);
        m_WithBloom = Composer(scene: true, bloom: true);
    }

    public long FramesDrawn { get; private set; }

    /// <param name="framebuffer">As large as the window; 0 for the window's own.</param>
    public void Draw(uint framebuffer)
    {
        FramesDrawn++;
        m_Interface.StartUpdate();
        m_Gl.ResetState();
        var pictures = m_Scene.Draw();
        var widgets = m_Interface.FinishUpdate();

        var window = new PixelArea(0, 0, Display.WindowWidth, Display.Height);
        var actors = window.Covering(pictures.ActorReach);
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        m_Gl.Viewport(window);
        if (actors != window)
            Compose(m_Plain.Value, pictures, widgets, null);
        if (!actors.IsEmpty)
            Compose((pictures.Bloom is null ? m_WithScene : m_WithBloom).Value, pictures, widgets, actors);
    }

    public void Dispose() => m_Interface.Dispose();

    private Lazy<GlProgram> Composer(bool scene, bool bloom) => new(() => GlProgram.ForScreen(
        m_Gl,
        ShaderSource.Define("WITH_SCENE", scene) + ShaderSource.Define("WITH_BLOOM", bloom)
        + ShaderSource.Read("compose.frag")));

    private void Compose(GlProgram program, ScenePictures pictures, uint widgets, PixelArea? area)
    {
        m_Gl.Confine(area);
        program.Use();
        program.SetTexture("u_Backdrop", 0, pictures.Backdrop.Texture);
        program.SetTexture("u_Scene", 1, pictures.Actors.Texture);
        program.SetTexture("u_Bloom", 2, pictures.Bloom?.Halo ?? 0);
        program.SetTexture("u_Interface", 3, widgets);
        m_Screen.Draw();
    }
}
