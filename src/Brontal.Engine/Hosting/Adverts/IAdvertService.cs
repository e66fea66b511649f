namespace Brontal.Engine;

/// <summary>The service that shows adverts. It raises its events on the main thread.</summary>
public interface IAdvertService
{
    bool LogsDetails { get; set; }

    bool TracksNetworkState { get; set; }

    RewardedAdvertEvents? RewardedEvents { get; set; }

    InterstitialEvents? InterstitialEvents { get; set; }

    BannerEvents? BannerEvents { get; set; }

    bool IsRewardedAvailable { get; }

    void Start(string appKey);

    /// <summary>Shows a rewarded advert; the events that tell its outcome carry the same placement.</summary>
    void ShowRewarded(AdvertPlacement placement);

    void LoadInterstitial();

    void ShowInterstitial();

    void SetPaused(bool paused);
}
