namespace Brontal.Engine;

/// <summary>The receivers of what happens to banner adverts.</summary>
public sealed record BannerEvents(
    Action Loaded,
    Action<string> LoadFailed,
    Action Clicked,
    Action ScreenPresented,
    Action ScreenDismissed,
    Action LeftApplication);
