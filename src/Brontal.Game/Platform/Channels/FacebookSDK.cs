namespace VesmoraPlatform;

/// <summary>Channel 216, which can neither log in nor sell, and says so.</summary>
public sealed class FacebookSDK() : PlatformSDK(EPlatformChannel.Facebook)
{
    public OrderedDictionary<string, string> skuLists { get; } = [];

    public bool isInited { get; }

    public override void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo) => NotSupportError(callback);

    public override void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo) => NotSupportError(callback);

    public override void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo) => NotSupportError(callback);
}
