namespace VesmoraPlatform;

/// <summary>The kind of thing that is shared.</summary>
public enum EWXShareObjectType
{
    WXTextObject = 1,
    WXImageObject = 2,
    WXMusicObject = 3,
    WXVideoObject = 4,
    WXWebpageObject = 5,
    WXFileObject = 6,
    WXAppExtendObject = 7,
    WXMiniProgramObject = 8,
}
