using System.Globalization;

namespace VodoRizi.Runtime.UI;

/// <summary>How progress is shown: as a percentage, and on a bar.</summary>
public static class ProgressDisplay
{
    private const float GlideSeconds = 0.25f;

    /// <summary>Rounded down, so that only a finished robot reads 100; below ten it has a decimal.</summary>
    public static string Percent(float progress) => progress < 0.1f
        ? (MathF.Floor(progress * 1000) / 10).ToString("0.0", CultureInfo.InvariantCulture)
        : MathF.Floor(progress * 100).ToString(CultureInfo.InvariantCulture);

    public static void JumpTo(this Slider bar, float progress)
    {
        Tween.KillAll(bar);
        SetSlider(bar, progress);
    }

    public static void GlideTo(this Slider bar, float progress)
    {
        if (!bar.IsRunning)
        {
            bar.JumpTo(progress);
            return;
        }

        var from = bar.Value;
        Tween.KillAll(bar);
        Tween.Run(bar, GlideSeconds, share => SetSlider(bar, float.Lerp(from, progress, share))).Eased(Ease.OutCubic);
    }
}
