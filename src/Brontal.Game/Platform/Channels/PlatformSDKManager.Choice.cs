namespace VesmoraPlatform;

// The choice of the channel, by the platform that the game runs on.
public sealed partial class PlatformSDKManager
{
    /// <summary>Chooses the channel; false when a host should be there and cannot be reached.</summary>
    public bool Init() => Device.Platform switch
    {
        DevicePlatform.Android => AndroidInit(),
        DevicePlatform.IPhone => IOSInit(),
        _ => WindowsInit(),
    };

    private bool AndroidInit()
    {
        try
        {
            if (HostActivity.FindManager(PlatformDefine.PLATFORMMANAGER, "_platformMgr is null!") is not { } hostManager)
                return false;

            mPlatform = (EPlatformChannel)hostManager.Call<int>("getCurrentChannel") switch
            {
                EPlatformChannel.GOOGLE => new GoogleSDK(),
                EPlatformChannel.Facebook => new FacebookSDK(),
                EPlatformChannel.WECHAT => new WeChatSDK(),
                EPlatformChannel.UMENG => new UMengSDK(),
                EPlatformChannel.XIAOMIGUANWANG => new XiaoMiGuanWangSDK(),
                _ => new VesmoraSDK(),
            };
            mPlatform.m_platformMgr = hostManager;
            SDKInit(null, null);
            return true;
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("AndroidInit error:" + error.Message);
            return false;
        }
    }

    private bool IOSInit()
    {
        GameEntry.Logger.Info($"IOS 初始化渠道：{EPlatformChannel.NONE:D}");
        mPlatform = new VesmoraSDK();
        mPlatform.SDKInit(null, null);
        return true;
    }

    private bool WindowsInit()
    {
        mPlatform = new VesmoraSDK();
        return true;
    }
}
