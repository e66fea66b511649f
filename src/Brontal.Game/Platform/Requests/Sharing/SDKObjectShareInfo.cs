namespace VesmoraPlatform;

/// <summary>What the requests to share a thing have in common: its kind, where it goes and how it is presented.</summary>
public abstract class SDKObjectShareInfo(EWXShareObjectType type) : SDKShareInfoBase
{
    public EWXShareObjectType shareType { get; } = type;

    public EWXShareScene shareScene { get; set; } = EWXShareScene.WXSceneSession;

    public string title { get; set; } = "";

    public string description { get; set; } = "";

    public string imagePath { get; set; } = "";

    protected virtual (string Key, string? Value)[] Details =>
        [("Title", title), ("Description", description), ("ImagePath", imagePath)];

    public override string ToJsonString() =>
        ToRequestText([("ObjectType", Number((int)shareType)), ("Scene", Number((int)shareScene)), .. Details]);
}
