namespace VesmoraPlatform;

/// <summary>A request to log the player out.</summary>
public class SDKLogoutInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKLogout);
