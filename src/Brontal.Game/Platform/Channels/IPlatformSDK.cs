namespace VesmoraPlatform;

/// <summary>What a distribution channel can be asked. Each callback receives one reply text.</summary>
public interface IPlatformSDK
{
    void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo);

    void SDKExit(PlatformCallbackWithString? callback, SDKExitInfoBase? exitInfo);

    void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo);

    void SDKLogout(PlatformCallbackWithString? callback, SDKLogoutInfoBase? logoutInfo);

    void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo);

    void SDKUpload(PlatformCallbackWithString? callback, SDKUploadInfoBase? uploadInfo);

    void SDKShare(PlatformCallbackWithString? callback, SDKShareInfoBase? shareInfo);

    void SDKQuerySkuDetails();

    void SDKConsumeProduct(string parameter);

    void SDKRestorePurchase(PlatformCallbackWithString? callback);
}
