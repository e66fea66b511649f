namespace VesmoraPlatform;

/// <summary>A request to start the channel.</summary>
public class SDKInitInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKInit);
