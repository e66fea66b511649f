namespace VesmoraPlatform;

/// <summary>A request to leave the game.</summary>
public class SDKExitInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKExit);
