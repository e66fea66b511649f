namespace VodoRizi.Runtime;

/// <summary>Keeps shaders referenced for the life of the process.</summary>
public sealed class ShaderComponent : Component
{
    [Baked]
    public List<Shader> ShaderList { get; init; } = [];
}
