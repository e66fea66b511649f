/*
 * Holds the finished and the glow material of an alternative part and switches its renderer
 * between them. ResetCarColor paints the finished one, then the owner calls either NormalMaterial
 * to show it at once or PlayGrowAnim to flash first. The renderer is found in OnCreate; without
 * one these calls do nothing.
 */
namespace VodoRizi.Runtime;

/// <summary>The paint of an alternative part, and the flash with which it arrives.</summary>
public sealed class PartFXMaterils : Component
{
    private const float FlashesPerSecond = 3;

    [Baked] internal Material? m_NormalMateril;
    [Baked] internal Material? m_GrowMateril;
    [Baked] internal float maxGrowLevel = 0.5f;
    [Baked] internal float minGrowLevel = 0.17f;

    private MeshRenderer? meshRenderer;

    public void ResetCarColor(string colorConfig)
    {
        if (meshRenderer is not null)
            Utils.DeserializeCarPaintSetting(m_NormalMateril, colorConfig);
    }

    public void NormalMaterial()
    {
        if (m_NormalMateril is not null)
            meshRenderer?.Material = m_NormalMateril;
    }

    public void PlayGrowAnim()
    {
        if (meshRenderer is null || m_GrowMateril is null)
            return;

        meshRenderer.Material = m_GrowMateril;
        StartRoutine(Flash(m_GrowMateril));
    }

    protected override void OnCreate() => meshRenderer = Get<MeshRenderer>();

    private IEnumerator<Wait> Flash(Material glow)
    {
        // At 3 per second t reaches 1 after a third of a second. With the default levels the alpha
        // falls from 0.5 towards 0.17 and is 0.335 halfway.
        for (var t = 0f; t < 1; t += FlashesPerSecond * Clock.DeltaTime)
        {
            var growLevel = float.Lerp(maxGrowLevel, minGrowLevel, t);
            glow.SetColor(RobotShaders.TintColor, new Color(0.5f, 0.5f, 0.5f, growLevel));
            yield return Wait.NextFrame;
        }

        NormalMaterial();
    }
}
