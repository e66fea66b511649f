namespace VesmoraPlatform;

/// <summary>A request to log the player in.</summary>
public class SDKLoginInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKLogin);
