namespace VesmoraPlatform;

/// <summary>The game's door to adverts. A remote switch decides whether rewarded adverts play at all.</summary>
public static class AD
{
    /// <summary>The advert back-ends; only the mediation service is built in.</summary>
    public enum ADSDKType
    {
        eADSDKType_PolyAd = 0,
        eADSDKType_AdMediation = 1,
        eADSDKType_ChuanShanJia = 2,
    }

    public static ADSDKType type { get; set; } = ADSDKType.eADSDKType_AdMediation;

    private static AdMediationManager? BackEnd =>
        type == ADSDKType.eADSDKType_AdMediation ? AdMediationManager.GetInstance() : null;

    public static void InitAD()
    {
        try
        {
            BackEnd?.Init();
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("广告初始化失败:" + error.Message);
        }
    }

    /// <summary>Plays a rewarded advert. The callback may hear two results, the reward and the closing, each once.</summary>
    public static bool PlayReward(object? userData, Action<object?, eADRewardResult>? callback, string cpCustomId)
    {
        PlatformManager.GetInstance().TryGetRemoteConfigValueByLong(RemoteSwitch.RewardedAdverts, out var open);
        if (open > 0)
            return BackEnd?.PlayRewardedVideo(userData, callback, cpCustomId) ?? false;

        callback?.Invoke(userData, eADRewardResult.eADR_LoadFailure);
        return false;
    }

    public static bool PlayInterstitialAd(string cpCustomId) => BackEnd?.PlayInterstitialAd(cpCustomId) ?? false;

    public static bool IsRewardReady() => BackEnd?.IsRewardReady() ?? true;

    public static void ShowBanner(int iType, string cpPlaceId) => BackEnd?.ShowBanner(iType, cpPlaceId);

    public static bool HideBanner(int iType) => BackEnd?.HideBanner(iType) ?? false;

    public static void OnApplicationPause(bool isPaused) => BackEnd?.OnApplicationPause(isPaused);
}
