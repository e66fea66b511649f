using System.Runtime.CompilerServices;

namespace VesmoraPlatform;

// The receivers of the advert service's events. Each writes its own name to the log.
public sealed partial class AdMediationManager
{
    private const string RewardedPlacement = "default";
    private const string InterstitialPlacement = "is";

    private static void InitRewardedVideoCallback(IAdvertService service) => service.RewardedEvents = new(
        AvailabilityChanged: RewardedVideoAvailabilityChangedEvent,
        Opened: RewardedVideoAdOpenedEvent,
        Started: RewardedVideoAdStartedEvent,
        Ended: RewardedVideoAdEndedEvent,
        Clicked: RewardedVideoAdClickedEvent,
        Rewarded: RewardedVideoAdRewardedEvent,
        Closed: RewardedVideoAdClosedEvent,
        ShowFailed: RewardedVideoAdShowFailedEvent);

    private static void InitInterstitialAdCallback(IAdvertService service) => service.InterstitialEvents = new(
        Ready: () => InterstitialAdReadyEvent(service),
        LoadFailed: InterstitialAdLoadFailedEvent,
        Opened: InterstitialAdOpenedEvent,
        Shown: InterstitialAdShowSucceededEvent,
        ShowFailed: InterstitialAdShowFailedEvent,
        Clicked: InterstitialAdClickedEvent,
        Closed: InterstitialAdClosedEvent);

    private static void InitBannerAdCallback(IAdvertService service) => service.BannerEvents = new(
        Loaded: BannerAdLoadedEvent,
        LoadFailed: BannerAdLoadFailedEvent,
        Clicked: BannerAdClickedEvent,
        ScreenPresented: BannerAdScreenPresentedEvent,
        ScreenDismissed: BannerAdScreenDismissedEvent,
        LeftApplication: BannerAdLeftApplicationEvent);

    private static void RewardedVideoAdClickedEvent(AdvertPlacement placement)
    {
        Note();
        Platform.LogEventAdClick((placement as RewardRequest)?.userdata, RewardedPlacement);
    }

    private static void RewardedVideoAdRewardedEvent(AdvertPlacement placement)
    {
        Note();
        if (placement is not RewardRequest request || !request.Awaits(eADRewardResult.eADR_Given))
            return;

        Platform.LogEventAdReward(request.userdata, RewardedPlacement);
        request.Report(eADRewardResult.eADR_Given);
    }

    private static void RewardedVideoAdClosedEvent(AdvertPlacement placement)
    {
        Note();
        (placement as RewardRequest)?.Report(eADRewardResult.eADR_Close);
    }

    private static void RewardedVideoAdShowFailedEvent(AdvertPlacement placement, string error)
    {
        Note();
        if (placement is not RewardRequest request)
            return;

        Platform.LogEventAdCancel(request.userdata);
        request.Report(eADRewardResult.eADR_Abandon);
    }

    private static void InterstitialAdReadyEvent(IAdvertService service)
    {
        Note();
        service.ShowInterstitial();
    }

    private static void InterstitialAdOpenedEvent()
    {
        Note();
        Platform.LogEventInterstitialShow(InterstitialPlacement);
    }

    private static void InterstitialAdClickedEvent()
    {
        Note();
        Platform.LogEventInterstitialTap(InterstitialPlacement);
    }

    private static void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Note($"{nameof(RewardedVideoAvailabilityChangedEvent)} :available:{available}");

    private static void RewardedVideoAdOpenedEvent() => Note();

    private static void RewardedVideoAdStartedEvent() => Note();

    private static void RewardedVideoAdEndedEvent() => Note();

    private static void InterstitialAdLoadFailedEvent(string error) => Note();

    private static void InterstitialAdShowSucceededEvent() => Note();

    private static void InterstitialAdShowFailedEvent(string error) => Note();

    private static void InterstitialAdClosedEvent() => Note();

    private static void BannerAdLoadedEvent() => Note();

    private static void BannerAdLoadFailedEvent(string error) => Note();

    private static void BannerAdClickedEvent() => Note();

    private static void BannerAdScreenPresentedEvent() => Note();

    private static void BannerAdScreenDismissedEvent() => Note();

    private static void BannerAdLeftApplicationEvent() => Note();

    private static void Note([CallerMemberName] string advertEvent = "") => GameEntry.Logger.Info("===> " + advertEvent);
}
