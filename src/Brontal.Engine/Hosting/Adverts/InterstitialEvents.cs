namespace Brontal.Engine;

/// <summary>The receivers of what happens to interstitial adverts.</summary>
public sealed record InterstitialEvents(
    Action Ready,
    Action<string> LoadFailed,
    Action Opened,
    Action Shown,
    Action<string> ShowFailed,
    Action Clicked,
    Action Closed);
