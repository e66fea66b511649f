namespace VodoRizi.Runtime.UI;

/// <summary>Gives the materials of an effect the built-in shaders that bear the names of their own.</summary>
public sealed class ResetShader : Component
{
    [Baked] internal List<Renderer> renderList = [];

    /// <summary>Lists every renderer on the object and under it.</summary>
    public void LoadRender() => renderList = [.. Object.GetAllInChildren<Renderer>()];

    protected override void OnStart()
    {
        foreach (var material in renderList.Select(renderer => renderer.Material).OfType<Material>())
        {
            if (material.Shader is null)
                Log.Error("Shader文件丢失");
            else if (BuiltIn.Load<Shader>($"shader/{material.Shader.Name}") is { } shader)
                material.Shader = shader;
            else
                Log.Error($"Shader {material.Shader.Name} 文件加载失败");
        }
    }
}
