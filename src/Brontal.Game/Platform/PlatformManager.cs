/*
 * Holds the single instance through which the game reaches the channel SDK, the analytics and the
 * attribution. Init must run first: it fetches the activity, starts the SDK manager, and then
 * creates each reporting manager whose build switch is on. Until then mSdkMgr is null, so login,
 * payment and the other requests do nothing and their callbacks are not called.
 */
namespace VesmoraPlatform;

/// <summary>The game's one door to the host: login and store, device services, analytics and remote switches.</summary>
public sealed partial class PlatformManager
{
    private static readonly Lock PlatformManager_Lock = new();
    private static PlatformManager? _instance;

    private PlatformSDKManager? mSdkMgr;

    /// <summary>Null unless the host's build switches analytics on.</summary>
    public AnalyticsManager? mAnalyticsMgr { get; private set; }

    /// <summary>Null unless the host's build switches attribution on.</summary>
    public AttributionManager? mAttributionMgr { get; private set; }

    public static PlatformManager GetInstance() => Singleton.Get(ref _instance, PlatformManager_Lock);

    public void Init()
    {
        // The steps share one try, so a failure in one skips those after it: if the SDK manager
        // throws, neither reporting manager is created. The error is logged and the game goes on.
        try
        {
            InitActivity();
            mSdkMgr = PlatformSDKManager.GetInstance();
            mSdkMgr.Init();

            if (IsAllowed(PlatformDefine.CUSTOM_ENABLE_FIREBASE, "Analytics"))
            {
                // The property is set before the manager's own Init, so it stays non-null even if
                // that call throws.
                mAnalyticsMgr = AnalyticsManager.GetInstance();
                mAnalyticsMgr.Init();
                mAnalyticsMgr.InitRemoteConfig();
            }

            if (IsAllowed(PlatformDefine.CUSTOM_ENABLE_ADJUST, "Attribution"))
            {
                mAttributionMgr = AttributionManager.GetInstance();
                mAttributionMgr.Init();
            }
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("初始化SDK相关错误：" + error.Message);
        }
    }

    public PlatformSDK? GetSDK() => mSdkMgr?.mPlatform;

    /// <summary>
    /// NONE stands both for the default channel and for having no SDK yet.
    /// </summary>
    public EPlatformChannel GetCurrentChannl() => GetSDK()?.m_platformChannel ?? EPlatformChannel.NONE;

    /// <summary>
    /// The info comes first here but the callback comes first in the SDK manager, so the arguments
    /// change places.
    /// </summary>
    public void SDKLogin(SDKLoginInfoBase? loginInfo, PlatformCallbackWithString? callback) =>
        mSdkMgr?.SDKLogin(callback, loginInfo);

    public void SDKLogout(SDKLogoutInfoBase? logoutInfo, PlatformCallbackWithString? callback) =>
        mSdkMgr?.SDKLogout(callback, logoutInfo);

    public void SDKPay(SDKPayInfoBase? payInfo, PlatformCallbackWithString? callback) => mSdkMgr?.SDKPay(callback, payInfo);

    public void SDKShare(SDKShareInfoBase? shareInfo, PlatformCallbackWithString? callback) =>
        mSdkMgr?.SDKShare(callback, shareInfo);

    public void SDKQuerySkuDetails() => mSdkMgr?.SDKQuerySkuDetails();

    public void SDKConsumeProduct(string parameter) => mSdkMgr?.SDKConsumeProduct(parameter);

    public void SDKRestorePurchase(PlatformCallbackWithString? callback) => mSdkMgr?.SDKRestorePurchase(callback);

    /// <summary>Reads one of the <see cref="RemoteSwitch"/> values; false and -1 when the build has no remote switches.</summary>
    public bool TryGetRemoteConfigValueByLong(string key, out long value)
    {
        // The result depends on the manager alone, not on the key: true does not prove that this
        // switch has a value.
        value = mAnalyticsMgr?.getRemoteConfigValueByLong(key) ?? RemoteSwitch.Unset;
        return mAnalyticsMgr is not null;
    }

    private bool IsAllowed(string buildValue, string service)
    {
        // With no activity to ask, the switch counts as off.
        var allowed = GetDefaultDataBool(buildValue, false);
        GameEntry.Logger.Info($"{service} allowed: {allowed}");
        return allowed;
    }
}
