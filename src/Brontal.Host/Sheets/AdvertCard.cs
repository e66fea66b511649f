/*
 * Counts watched time frame by frame, drawing a progress bar and the seconds left until the card
 * closes itself as accepted. Play sets the tip and the first display, and OnUpdate does the rest
 * unless paused.
 */
using System.Globalization;

namespace Brontal.Host;

/// <summary>Shows a tip for five seconds. It closes with a yes when they are over, and with a no when it is skipped.</summary>
internal sealed class AdvertCard : Sheet
{
    public const string RewardedKey = "Host/RewardedAdvert";
    public const string InterstitialKey = "Host/InterstitialAdvert";
    public const float Seconds = 5;

    private float m_Watched;
    private int m_SecondsShown;

    [Baked]
    public Label Tip { get; init; } = null!;

    [Baked]
    public Label Countdown { get; init; } = null!;

    [Baked]
    public Slider Progress { get; init; } = null!;

    public bool IsPaused { get; set; }

    public void Play(Phrase tip)
    {
        Tip.Text = tip.Text;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;

        // Unscaled time keeps the card running even when the game's time scale is zero.
        m_Watched += Clock.UnscaledDeltaTime;
        if (m_Watched >= Seconds)
            Close(accepted: true);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        Progress.Value = m_Watched / Seconds;
        // Rounded up, so 1.2 seconds watched leaves 3.8 and shows 4. The label is rewritten only
        // when that number changes.
        var left = (int)MathF.Ceiling(Seconds - m_Watched);
        if (left != m_SecondsShown)
            Countdown.Text = (m_SecondsShown = left).ToString(CultureInfo.InvariantCulture);
    }
}
