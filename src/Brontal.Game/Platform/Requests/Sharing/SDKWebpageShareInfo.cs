namespace VesmoraPlatform;

/// <summary>A request to share a web page.</summary>
public sealed class SDKWebpageShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXWebpageObject)
{
    public string webpageUrl { get; set; } = "";

    protected override (string Key, string? Value)[] Details => [.. base.Details, ("WebpageUrl", webpageUrl)];
}
