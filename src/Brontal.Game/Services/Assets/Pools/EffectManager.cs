namespace VodoRizi.Runtime;

/// <summary>Shows pooled effects, and the bursts of coins and diamonds.</summary>
public sealed class EffectManager : GameModule
{
    public void PlayEffect(Transform parent, string assetPath) => GameEntry.Pool.LoadInstance(assetPath, parent, LoadAssetFinish);

    public void PlayCoinEffect(Transform parent, Template template, int coinCount, Vector3 fromPos, Vector3 toPos)
    {
        var burst = template.Instantiate(parent.Object);
        burst.Transform.LocalScale = Vector3.One;
        burst.Transform.Position = fromPos;
        burst.Get<UICurrencyCollect>()?.BoombToCollectCurrency(coinCount, toPos);
    }

    public void PlayDiamondEffect(Transform parent, Template template, int coinCount, Vector3 fromPos, Vector3 toPos) =>
        PlayCoinEffect(parent, template, coinCount, fromPos, toPos);

    private static void LoadAssetFinish(SceneObject? instance, object? userData)
    {
        if (instance is null || userData is not Transform parent)
            return;

        Utility.EngineAPI.SetParent(parent, instance.Transform);
        instance.Active = true;
    }
}
