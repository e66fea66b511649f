namespace VesmoraPlatform;

/// <summary>A request to share a picture.</summary>
public sealed class SDKImageShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXImageObject);
