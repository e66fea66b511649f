namespace Brontal.Engine;

/// <summary>A shader with values for its properties, by name. A property that was never set reads as zero.</summary>
public sealed class Material : Asset
{
    public Material(Shader shader) => Shader = shader;

    private Material()
    {
    }

    [Baked]
    public Shader Shader { get; set; } = null!;

    [Baked]
    public Dictionary<string, float> Floats { get; private init; } = [];

    /// <summary>The vectors and the colours.</summary>
    [Baked]
    public Dictionary<string, Vector4> Vectors { get; private init; } = [];

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public void SetVector(string name, Vector4 value) => Vectors[name] = value;

    public void SetColor(string name, Color value) => Vectors[name] = value.ToVector();

    public Material Copy() => new(Shader) { Name = Name, Floats = new(Floats), Vectors = new(Vectors) };
}
