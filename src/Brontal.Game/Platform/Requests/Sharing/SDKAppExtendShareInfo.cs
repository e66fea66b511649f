namespace VesmoraPlatform;

/// <summary>A request to share data that only this game reads.</summary>
public sealed class SDKAppExtendShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXAppExtendObject)
{
    public string filePath { get; set; } = "";

    public string extInfo { get; set; } = "";

    protected override (string Key, string? Value)[] Details => [.. base.Details, ("FilePath", filePath), ("ExtInfo", extInfo)];
}
