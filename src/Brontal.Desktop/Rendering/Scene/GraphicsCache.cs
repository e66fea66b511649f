using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Brontal.Engine.Texture;

namespace Brontal.Desktop;

/// <summary>The driver's copies of meshes, lightmaps and shaders. Those of an asset go when it is unloaded.</summary>
internal sealed class GraphicsCache(GL gl, bool isSoftware)
{
    public const int MaxBones = 80;

    private readonly Dictionary<Mesh, MeshBuffers> m_Meshes = [];
    private readonly Dictionary<Texture, uint> m_Textures = [];

    // By text, so that a shader that is loaded again is not compiled again; and by the reference of its fragment stage,
    // to spare hashing the text. Passes may share a fragment stage and differ in the rest: the first keeps the short way,
    // and the others are looked up by text, which leaves no garbage in a frame.
    private readonly Dictionary<ShaderPass, GlProgram> m_Programs = [];
    private readonly ConditionalWeakTable<string, Compiled> m_ProgramOfSource = [];

    public MeshBuffers Get(Mesh mesh)
    {
        if (m_Meshes.TryGetValue(mesh, out var buffers))
            return buffers;

        mesh.Unloaded += Release;
        return m_Meshes[mesh] = new MeshBuffers(gl, mesh);
    }

    public uint Get(Texture texture)
    {
        if (m_Textures.TryGetValue(texture, out var handle))
            return handle;

        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        texture.Unloaded += Release;
        return m_Textures[texture] = gl.NewTexture(texture.Width, texture.Height, smooth: true, pixels.GetPixels());
    }

    public GlProgram Get(ShaderPass pass)
    {
        if (m_ProgramOfSource.TryGetValue(pass.Source, out var compiled) && compiled.Pass == pass)
            return compiled.Program;

        if (!m_Programs.TryGetValue(pass, out var program))
            m_Programs[pass] = program = Compile(pass);
        if (compiled is null)
            m_ProgramOfSource.Add(pass.Source, new Compiled(pass, program));
        return program;
    }

    private GlProgram Compile(ShaderPass pass)
    {
        var isLit = pass.Lighting.Length > 0;
        var common = ShaderSource.Define("MAX_BONES", MaxBones)
            + ShaderSource.Define("SOFT_SHADOWS", !isSoftware)
            + ShaderSource.Define("IS_LIT", isLit)
            + ShaderSource.Define("IS_CUT", pass.Cut.Length > 0)
            + ShaderSource.Define("LIT_PER_VERTEX", isLit && isSoftware)
            + ShaderSource.Define("PROJECTION", pass.Kind == PassKind.Shadow ? "u_ShadowProjection" : "u_ViewProjection")
            + ShaderSource.Read("scene.glsl")
            + pass.Lighting;
        return new GlProgram(
            gl,
            ShaderSource.Define("VARYING", "out") + common + pass.Cut + ShaderSource.Read("mesh.vert"),
            ShaderSource.Define("VARYING", "in") + common + ShaderSource.Read("mesh.frag") + pass.Source);
    }

    private sealed record Compiled(ShaderPass Pass, GlProgram Program);

    private void Release(Asset asset)
    {
        if (asset is Mesh mesh && m_Meshes.Remove(mesh, out var buffers))
            buffers.Dispose();
        else if (asset is Texture texture && m_Textures.Remove(texture, out var handle))
            gl.DeleteTexture(handle);
    }
}
