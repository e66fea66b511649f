namespace VesmoraPlatform;

/// <summary>Sends the game's events to the host's analytics manager, and reads the remote switches.</summary>
public sealed partial class AnalyticsManager
{
    private static readonly Lock AnalyticsManager_Lock = new();
    private static AnalyticsManager? s_Instance;

    private HostObject? m_hostAnalyticsMgr;
    private bool canUpload = true;

    private static EPlatformChannel Channel => PlatformManager.GetInstance().GetCurrentChannl();

    public static AnalyticsManager GetInstance() => Singleton.Get(ref s_Instance, AnalyticsManager_Lock);

    public bool Init()
    {
        if (Channel != EPlatformChannel.NONE)
        {
            return Device.Platform switch
            {
                DevicePlatform.Android => AndroidInit(),
                DevicePlatform.IPhone => IOSInit(),
                _ => WindowsInit(),
            };
        }

        GameEntry.Logger.Error("Analytics events cannot be uploaded without a channel.");
        canUpload = false;
        return false;
    }

    private static bool IOSInit() => true;

    private static bool WindowsInit() => true;

    private bool AndroidInit()
    {
        try
        {
            m_hostAnalyticsMgr = HostActivity.FindManager(PlatformDefine.FIREBASEMANAGER, "The host gave no analytics manager.");
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("AndroidInit error:" + error.Message);
        }

        if (m_hostAnalyticsMgr is not null)
            GameEntry.Logger.Info("The host's analytics manager is bound.");
        return m_hostAnalyticsMgr is not null;
    }
}
