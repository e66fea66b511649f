namespace VesmoraPlatform;

/// <summary>Starts the host's advert service, asks it for adverts and passes on what it reports.</summary>
public sealed partial class AdMediationManager
{
    private static readonly Lock AdMediationManager_Lock = new();
    private static AdMediationManager? _instance;

    /// <summary>The service, once it has been started.</summary>
    private IAdvertService? m_Service;
    private RewardRequest? m_LatestRequest;

    public bool bisInit => m_Service is not null;

    private static PlatformManager Platform => PlatformManager.GetInstance();

    public static AdMediationManager GetInstance() => Singleton.Get(ref _instance, AdMediationManager_Lock);

    /// <summary>Starts the advert service; false when there is no host to supply one.</summary>
    public bool Init()
    {
        if (HostBridge.Host?.Adverts is not { } service)
            return false;

        service.LogsDetails = Platform.GetDebugModel();
        GameEntry.Logger.Info($"Advert debug mode: {service.LogsDetails}");
        service.TracksNetworkState = true;

        var appKey = Platform.GetDefaultDataString(PlatformDefine.CUSTOM_IRONSOURCE_APPID, PlatformDefine.AdMediationAppKey);
        GameEntry.Logger.Info("The advert app key has been read.");
        service.Start(appKey);

        InitRewardedVideoCallback(service);
        InitInterstitialAdCallback(service);
        InitBannerAdCallback(service);
        m_Service = service;
        return true;
    }

    public bool PlayRewardedVideo(object? userData, Action<object?, eADRewardResult>? callback, string cpCustomId)
    {
        if (m_Service is null)
        {
            if (callback is null)
                GameEntry.Logger.Error("===> 出事了  广告回调不能是null");
            callback?.Invoke(userData, eADRewardResult.eADR_InitFailure);
            return false;
        }

        var request = m_LatestRequest = new RewardRequest(userData, callback);
        if (m_Service.IsRewardedAvailable)
        {
            Platform.LogEventAdPlay(userData);
            m_Service.ShowRewarded(request);
            return true;
        }

        Platform.LogEventAdLoadFailed(userData);
        GameEntry.Logger.Info("===> actionForRewardLoadFail");
        request.Report(eADRewardResult.eADR_LoadFailure);
        request.ClearData();
        return true;
    }

    /// <summary>Drops the callback and the user data of the latest request, whose requester then hears no more.</summary>
    public void ClearData() => m_LatestRequest?.ClearData();

    /// <summary>Asks for an interstitial, which is shown as soon as the service has it ready.</summary>
    public bool PlayInterstitialAd(string cpCustomId)
    {
        Platform.LogEventAdPlayInterstitial();
        m_Service?.LoadInterstitial();
        return bisInit;
    }

    public bool IsRewardReady() => m_Service?.IsRewardedAvailable ?? true;

    public void OnApplicationPause(bool isPaused)
    {
        GameEntry.Logger.Info($"Adverts paused: {isPaused}");
        m_Service?.SetPaused(isPaused);
    }

    /// <summary>Does nothing: the game has no room for a banner.</summary>
    public void ShowBanner(int iType, string cpPlaceId)
    {
    }

    public bool HideBanner(int iType) => true;
}
