namespace VesmoraPlatform;

/// <summary>Channel 335, which leaves its requests to the host.</summary>
public sealed class XiaoMiGuanWangSDK() : PlatformSDK(EPlatformChannel.XIAOMIGUANWANG);
