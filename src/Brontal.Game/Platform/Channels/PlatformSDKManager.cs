namespace VesmoraPlatform;

/// <summary>Chooses the channel at start-up and passes the channel operations to it.</summary>
public sealed partial class PlatformSDKManager : IPlatformSDK
{
    private static readonly Lock PlatformManager_Lock = new();
    private static PlatformSDKManager? _instance;

    /// <summary>The chosen channel; null before <see cref="Init"/>, and when the host could not be reached.</summary>
    public PlatformSDK? mPlatform { get; private set; }

    public static PlatformSDKManager GetInstance() => Singleton.Get(ref _instance, PlatformManager_Lock);

    public void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo) =>
        PlatformOrError(callback)?.SDKInit(callback, initInfo);

    public void SDKExit(PlatformCallbackWithString? callback, SDKExitInfoBase? exitInfo) =>
        PlatformOrError(callback)?.SDKExit(callback, exitInfo);

    public void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo) =>
        PlatformOrError(callback)?.SDKLogin(callback, loginInfo);

    public void SDKLogout(PlatformCallbackWithString? callback, SDKLogoutInfoBase? logoutInfo) =>
        PlatformOrError(callback)?.SDKLogout(callback, logoutInfo);

    public void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo) =>
        PlatformOrError(callback)?.SDKPay(callback, payInfo);

    public void SDKUpload(PlatformCallbackWithString? callback, SDKUploadInfoBase? uploadInfo) =>
        PlatformOrError(callback)?.SDKUpload(callback, uploadInfo);

    public void SDKShare(PlatformCallbackWithString? callback, SDKShareInfoBase? shareInfo) =>
        PlatformOrError(callback)?.SDKShare(callback, shareInfo);

    public void SDKRestorePurchase(PlatformCallbackWithString? callback) =>
        PlatformOrError(callback)?.SDKRestorePurchase(callback);

    public void SDKQuerySkuDetails() => PlatformOrLog()?.SDKQuerySkuDetails();

    public void SDKConsumeProduct(string parameter) => PlatformOrLog()?.SDKConsumeProduct(parameter);

    private static void NoPlatfrmError(PlatformCallbackWithString? callback) => callback?.Invoke(
        PlatformReply.Write(SDKErrorCode.ErrorCode_ErrorNoPlatform, "error mPlatform is null!", EPlatformChannel.NONE));

    private PlatformSDK? PlatformOrError(PlatformCallbackWithString? callback)
    {
        if (mPlatform is null)
            NoPlatfrmError(callback);
        return mPlatform;
    }

    private PlatformSDK? PlatformOrLog()
    {
        if (mPlatform is null)
            GameEntry.Logger.Error("no platform !!!");
        return mPlatform;
    }
}
