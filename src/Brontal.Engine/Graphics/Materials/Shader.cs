namespace Brontal.Engine;

/// <summary>How a surface is drawn. The properties of a material are the uniforms of its shader's passes.</summary>
public sealed class Shader : Asset
{
    public Shader(string name, params ShaderPass[] passes)
    {
        Name = name;
        Passes = passes;
    }

    private Shader()
    {
    }

    [Baked]
    public ShaderPass[] Passes { get; } = [];
}
