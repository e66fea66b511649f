/*
 * Asks the pool for an effect and attaches it to its parent in the load callback, which may run
 * before PlayEffect returns if the template is already loaded. The asset path travels with the
 * parent as user data, because the pool needs it to take an instance back. Currency bursts bypass
 * the pool and instantiate their template on each call.
 */
namespace VodoRizi.Runtime;

/// <summary>Shows pooled effects, and the bursts of coins and diamonds.</summary>
public sealed class EffectManager : GameModule
{
    public void PlayEffect(Transform parent, string assetPath) =>
        GameEntry.Pool.LoadInstance(assetPath, new EffectParam(parent, assetPath), LoadAssetFinish);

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
        if (instance is null || userData is not EffectParam param)
            return;

        // The parent may have gone while the template was loading.
        if (param.Parent.Object.IsDestroyed)
        {
            GameEntry.Pool.Release(param.AssetPath, instance);
            return;
        }

        // An idle instance arrives switched off, so it is enabled only once it hangs under its new
        // parent.
        Utility.EngineAPI.SetParent(param.Parent, instance.Transform);
        instance.Active = true;
    }

    private sealed record EffectParam(Transform Parent, string AssetPath);
}
