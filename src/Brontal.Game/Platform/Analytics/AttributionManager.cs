namespace VesmoraPlatform;

/// <summary>Starts the host's attribution service and reports adverts and purchases to it. No token is ever logged.</summary>
public sealed partial class AttributionManager
{
    private static readonly Lock AttributionManager_Lock = new();
    private static AttributionManager? s_Instance;

    private readonly bool eventBuffering = false;
    private readonly bool sendInBackground = true;
    private readonly bool launchDeferredDeeplink = true;
    private AttributionLogLevel logLevel = AttributionLogLevel.Suppress;
    private AttributionEnvironment environment = AttributionEnvironment.Production;

    private static IAttributionService? Service => HostBridge.Host?.Attribution;

    public static AttributionManager GetInstance() => Singleton.Get(ref s_Instance, AttributionManager_Lock);

    public void Init()
    {
        var platform = PlatformManager.GetInstance();
        var debug = platform.GetDebugModel();
        GameEntry.Logger.Info("获取当前模式是否是Debug模式：" + debug);
        environment = debug ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        logLevel = debug ? AttributionLogLevel.Verbose : AttributionLogLevel.Suppress;
        var appToken = platform.GetDefaultDataString(PlatformDefine.CUSTOM_ADJUST_APPID, PlatformDefine.AttributionAppToken);
        GameEntry.Logger.Info($"Attribution environment: {environment}, log level: {logLevel}");

        Service?.Start(new AttributionConfig(appToken, environment, logLevel == AttributionLogLevel.Verbose)
        {
            LogLevel = logLevel,
            SendsInBackground = sendInBackground,
            BuffersEvents = eventBuffering,
            OpensDeferredLinks = launchDeferredDeeplink,
            Logged = GameEntry.Logger.Info,
            OriginChanged = AttributionChangedCallback,
            EventTracked = EventSuccessCallback,
            EventFailed = EventFailureCallback,
            SessionTracked = SessionSuccessCallback,
            SessionFailed = SessionFailureCallback,
        });
    }

    public void TrackBannerShow() => Track(banner_show_event_name, banner_show_event_token);

    public void TrackBannerTap() => Track(banner_tap_event_name, banner_tap_event_token);

    public void TrackInterstitialShow() => Track(interstitial_show_event_name, interstitial_show_event_token);

    public void TrackInterstitialTap() => Track(interstitial_tap_event_name, interstitial_tap_event_token);

    public void TrackVideoShow() => Track(video_show_event_name, video_show_event_token);

    public void TrackVideoTap() => Track(video_tap_event_name, video_tap_event_token);

    public void TrackIapSuccess(float price, string currency, string orderId)
    {
        GameEntry.Logger.Info("Attribution purchase: order {0}, {1} {2}", orderId, currency, price);
        Service?.Track(new AttributionEvent(iap_success_event_name, iap_success_event_token)
        {
            Revenue = price,
            Currency = currency,
            TransactionId = orderId,
            CallbackParameters = { ["trans_id"] = orderId },
        });
    }

    /// <summary>Does nothing: only analytics count where adverts come from.</summary>
    public void TrackAdFrom(int source)
    {
    }

    /// <summary>Does nothing: the service notices a new player by itself.</summary>
    public void TrackNewUser(int isNew)
    {
    }

    private static void Track(string eventName, string token)
    {
        GameEntry.Logger.Info("Attribution event: " + eventName);
        Service?.Track(new AttributionEvent(eventName, token));
    }
}
