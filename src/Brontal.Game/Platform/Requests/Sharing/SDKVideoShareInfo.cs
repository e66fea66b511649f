namespace VesmoraPlatform;

/// <summary>A request to share a video.</summary>
public sealed class SDKVideoShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXVideoObject)
{
    public string videoUrl { get; set; } = "";

    protected override (string Key, string? Value)[] Details => [.. base.Details, ("VideoUrl", videoUrl)];
}
