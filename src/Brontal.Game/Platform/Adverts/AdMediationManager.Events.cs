using System.Runtime.CompilerServices;

namespace VesmoraPlatform;

// The receivers of the advert service's events. Each writes its own name to the log.
public sealed partial class AdMediationManager
{
    private const string RewardedPlacement = "default";
    private const string InterstitialPlacement = "is";

    private static void InitRewardedVideoCallback(IAdvertService service) => service.RewardedEvents = new(
        AvailabilityChanged: available => Note("RewardedVideoAvailabilityChangedEvent :available:" + available),
        Opened: () => Note("RewardedVideoAdOpenedEvent"),
        Started: () => Note("RewardedVideoAdStartedEvent"),
        Ended: () => Note("RewardedVideoAdEndedEvent"),
        Clicked: RewardedVideoAdClickedEvent,
        Rewarded: RewardedVideoAdRewardedEvent,
        Closed: RewardedVideoAdClosedEvent,
        ShowFailed: RewardedVideoAdShowFailedEvent);

    private static void InitInterstitialAdCallback(IAdvertService service) => service.InterstitialEvents = new(
        Ready: () => InterstitialAdReadyEvent(service),
        LoadFailed: _ => Note("InterstitialAdLoadFailedEvent"),
        Opened: InterstitialAdOpenedEvent,
        Shown: () => Note("InterstitialAdShowSucceededEvent"),
        ShowFailed: _ => Note("InterstitialAdShowFailedEvent"),
        Clicked: InterstitialAdClickedEvent,
        Closed: () => Note("InterstitialAdClosedEvent"));

    private static void InitBannerAdCallback(IAdvertService service) => service.BannerEvents = new(
        Loaded: () => Note("BannerAdLoadedEvent"),
        LoadFailed: _ => Note("BannerAdLoadFailedEvent"),
        Clicked: () => Note("BannerAdClickedEvent"),
        ScreenPresented: () => Note("BannerAdScreenPresentedEvent"),
        ScreenDismissed: () => Note("BannerAdScreenDismissedEvent"),
        LeftApplication: () => Note("BannerAdLeftApplicationEvent"));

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

    private static void Note([CallerMemberName] string advertEvent = "") => GameEntry.Logger.Info("===> " + advertEvent);
}
