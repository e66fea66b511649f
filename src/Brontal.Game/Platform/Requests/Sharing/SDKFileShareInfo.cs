namespace VesmoraPlatform;

/// <summary>A request to share a file.</summary>
public sealed class SDKFileShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXFileObject)
{
    public string filePath { get; set; } = "";

    protected override (string Key, string? Value)[] Details => [.. base.Details, ("FilePath", filePath)];
}
