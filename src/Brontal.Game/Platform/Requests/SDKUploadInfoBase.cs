namespace VesmoraPlatform;

/// <summary>A request to upload the player's data.</summary>
public class SDKUploadInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKUpload);
