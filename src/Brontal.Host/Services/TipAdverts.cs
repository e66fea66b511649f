/*
 * Plays rewarded and interstitial adverts as cards opened through the shared sheet presenter, and
 * reports their progress through the event objects. Both kinds go through ShowCard, which fails
 * while another sheet is open. Events are posted, not raised inside the call, and their receivers
 * are looked up only when the post runs.
 */
namespace Brontal.Host;

/// <summary>The advert service. Its adverts are cards with a tip about the game, one after the other.</summary>
internal sealed class TipAdverts(SheetPresenter sheets) : IAdvertService
{
    private const string Busy = "Another sheet is open.";

    private bool m_IsStarted;
    private int? m_LastTip;

    public bool LogsDetails { get; set; }

    public bool TracksNetworkState { get; set; }

    public RewardedAdvertEvents? RewardedEvents { get; set; }

    public InterstitialEvents? InterstitialEvents { get; set; }

    public BannerEvents? BannerEvents { get; set; }

    /// <summary>
    /// An open sheet of another kind, such as a payment, also makes this false.
    /// </summary>
    public bool IsRewardedAvailable => m_IsStarted && !sheets.IsBusy;

    public void Start(string appKey)
    {
        m_IsStarted = true;
        App.Post(() => RewardedEvents?.AvailabilityChanged(true));
    }

    public void ShowRewarded(AdvertPlacement placement)
    {
        // The callback runs when the card closes, with true if it was watched to the end.
        if (!ShowCard(AdvertCard.RewardedKey, watched => EndRewarded(placement, watched)))
        {
            App.Post(() => RewardedEvents?.ShowFailed(placement, Busy));
            return;
        }

        App.Post(() => RewardedEvents?.Opened());
        App.Post(() => RewardedEvents?.Started());
    }

    public void LoadInterstitial() => App.Post(() =>
    {
        // Checked when the post runs, not when loading is asked for. Nothing is reserved, so a
        // later show can still fail.
        if (sheets.IsBusy)
            InterstitialEvents?.LoadFailed(Busy);
        else
            InterstitialEvents?.Ready();
    });

    public void ShowInterstitial()
    {
        if (!ShowCard(AdvertCard.InterstitialKey, _ => App.Post(() => InterstitialEvents?.Closed())))
        {
            App.Post(() => InterstitialEvents?.ShowFailed(Busy));
            return;
        }

        App.Post(() => InterstitialEvents?.Opened());
        App.Post(() => InterstitialEvents?.Shown());
    }

    public void SetPaused(bool paused)
    {
        // Reaches only the card open now; a card opened later starts unpaused.
        if (sheets.Open is AdvertCard card)
            card.IsPaused = paused;
    }

    private bool ShowCard(string key, Action<bool> closed)
    {
        if (sheets.Show<AdvertCard>(key, closed) is not { } card)
            return false;

        var tips = HostContent.Shipped.Tips;
        // The first tip is picked by the minute of the clock, and later ones follow in turn. With
        // 10 tips at minute 47 the indexes run 7, 8, 9, 0. The list must not be empty, or the
        // remainder throws.
        m_LastTip = (m_LastTip + 1 ?? Clock.Now.Minute) % tips.Length;
        card.Play(tips[m_LastTip.Value]);
        if (LogsDetails)
            Log.Info($"Showing {key} with tip {m_LastTip}.");
        return true;
    }

    // Posted one by one, so that a fault in paying the reward cannot swallow the closing.
    private void EndRewarded(AdvertPlacement placement, bool watched)
    {
        // A skipped card earns no reward and reports its closing alone.
        if (watched)
        {
            App.Post(() => RewardedEvents?.Ended());
            App.Post(() => RewardedEvents?.Rewarded(placement));
        }

        App.Post(() => RewardedEvents?.Closed(placement));
    }
}
