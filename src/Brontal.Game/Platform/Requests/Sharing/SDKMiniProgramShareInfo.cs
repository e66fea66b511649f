namespace VesmoraPlatform;

/// <summary>A request to share a page of a mini program.</summary>
public sealed class SDKMiniProgramShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXMiniProgramObject)
{
    public string webpageUrl { get; set; } = "";

    public string userName { get; set; } = "";

    public string path { get; set; } = "";

    protected override (string Key, string? Value)[] Details =>
        [.. base.Details, ("WebpageUrl", webpageUrl), ("UserName", userName), ("Path", path)];
}
