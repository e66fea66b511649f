namespace VesmoraPlatform;

/// <summary>A request to share a piece of music.</summary>
public sealed class SDKMusicShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXMusicObject)
{
    public string musicUrl { get; set; } = "";

    protected override (string Key, string? Value)[] Details => [.. base.Details, ("MusicUrl", musicUrl)];
}
