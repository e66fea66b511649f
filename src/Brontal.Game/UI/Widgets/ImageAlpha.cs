namespace VodoRizi.Runtime.UI;

/// <summary>A picture that every tap on its button brightens, and that then fades again.</summary>
public sealed class ImageAlpha : TapGauge
{
    [Baked] internal float addAlpha = 0.2f;
    [Baked] internal float addSpeed = 1;
    [Baked] internal float subSpeed = 1;
    [Baked] internal float MaxAlpha = 1;
    [Baked] internal float MinAlpha;

    private Picture? m_Image;

    private protected override Motion Settings => new(MinAlpha, MaxAlpha, addAlpha, addSpeed, subSpeed);

    private protected override void Show(float value) => SetAlpha(m_Image ??= Get<Picture>(), value);
}
