namespace VesmoraPlatform;

/// <summary>Channel 217, which leaves its requests to the host.</summary>
public sealed class WeChatSDK() : PlatformSDK(EPlatformChannel.WECHAT);
