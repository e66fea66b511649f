namespace VodoRizi.Runtime;

/// <summary>Shows a mesh's progress in its grow material, and swaps in the finished one.</summary>
public sealed class ReplaceMaterils : Component
{
    [Baked] internal Material? m_GrowMateril;
    [Baked] internal Material? m_NormalMateril;
    [Baked] internal EShareType ShareType;

    private MeshRenderer? meshRenderer;
    private bool isGrowShader;
    private bool isLight;

    /// <summary>Alpha makes the progress the material's opacity, whatever its shader.</summary>
    public enum EShareType
    {
        None,
        Specular,
        Alpha,
    }

    public void SetProgress(float value)
    {
        if (m_GrowMateril is null)
            return;

        if (ShareType == EShareType.Alpha)
            m_GrowMateril.SetColor(RobotShaders.Color, Color.White.WithAlpha(value));
        else if (isGrowShader)
            m_GrowMateril.SetFloat(RobotShaders.Progress, value);
        else if (isLight)
            Object.Active = value >= 1;
    }

    public void ReplaceNormalMateril()
    {
        if (m_NormalMateril is not null)
            meshRenderer?.Material = m_NormalMateril;
    }

    public void ReplaceMateril(Material growMaterial, Material normalMaterial) =>
        (m_GrowMateril, m_NormalMateril) = (growMaterial, normalMaterial);

    protected override void OnCreate()
    {
        meshRenderer = Get<MeshRenderer>();
        if (meshRenderer is null)
            return;

        // Each growing mesh needs a progress of its own.
        m_GrowMateril ??= meshRenderer.Material?.Shader.Name == RobotShaders.Grow
            ? meshRenderer.OwnMaterial()
            : meshRenderer.Material;
        isGrowShader = m_GrowMateril?.Shader.Name == RobotShaders.Grow;
        isLight = m_GrowMateril?.Shader.Name == RobotShaders.Glow;
    }
}
