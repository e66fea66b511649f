/*
 * Compiles and links two shader stages, then sets the program's uniforms through locations looked
 * up once per name. A stage that does not compile, or a link that fails, throws StartException
 * with the driver's log. The setters write to whichever program is current, so Use must come
 * before them.
 */
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>A linked pair of shader stages, whose uniforms are set by name.</summary>
internal sealed class GlProgram
{
    /// <summary>
    /// GLSL wants the version directive first, so it is put ahead of the source, which must not
    /// carry its own.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly Dictionary<string, int> m_Locations = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        m_Gl = gl;
        m_Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartException(GameWindow.ShaderRefused(gl.GetProgramInfoLog(m_Handle)));

        var block = gl.GetUniformBlockIndex(m_Handle, "Scene");
        // uint.MaxValue is OpenGL's invalid index, so a program without an active Scene block
        // skips the binding.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(m_Handle, block, SceneUniforms.BindingPoint);
    }

    /// <summary>A program that runs its fragment stage for every pixel of the viewport.</summary>
    public static GlProgram ForScreen(GL gl, string fragmentSource) => new(gl, ShaderSource.Read("screen.vert"), fragmentSource);

    /// <summary>A program that runs its fragment stage for the parts of the viewport that <see cref="ViewportParts"/> draws.
    /// </summary>
    public static GlProgram ForParts(GL gl, string fragmentSource) => new(gl, ShaderSource.Read("parts.vert"), fragmentSource);

    public void Use() => m_Gl.UseProgram(m_Handle);

    public void Set(string name, float value) => m_Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => m_Gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => m_Gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void SetVectors(string name, ReadOnlySpan<float> values) => m_Gl.Uniform4(Locate(name), values);

    public void SetTexture(string name, int unit, uint texture)
    {
        var location = Locate(name);
        // A uniform that the linked program does not use has location -1; leaving here keeps the
        // unit's present texture bound.
        if (location < 0)
            return;

        m_Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the texture's own filtering and
        // wrapping.
        m_Gl.BindSampler((uint)unit, 0);
        m_Gl.BindTexture(TextureTarget.Texture2D, texture);
        m_Gl.Uniform1(location, unit);
    }

    private int Locate(string name)
    {
        // Misses are kept too, as -1, which OpenGL ignores when a uniform is set.
        if (!m_Locations.TryGetValue(name, out var location))
            m_Locations[name] = location = m_Gl.GetUniformLocation(m_Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, Version + source);
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartException(GameWindow.ShaderRefused(m_Gl.GetShaderInfoLog(shader)));

        m_Gl.AttachShader(m_Handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        m_Gl.DeleteShader(shader);
    }
}
