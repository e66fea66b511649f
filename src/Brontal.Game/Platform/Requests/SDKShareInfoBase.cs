namespace VesmoraPlatform;

/// <summary>A request to share something.</summary>
public class SDKShareInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKShare);
