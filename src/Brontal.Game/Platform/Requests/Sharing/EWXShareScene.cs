namespace VesmoraPlatform;

/// <summary>Where something shared ends up.</summary>
public enum EWXShareScene
{
    WXSceneSession = 1,
    WXSceneTimeline = 2,
    WXSceneFavorite = 3,
}
