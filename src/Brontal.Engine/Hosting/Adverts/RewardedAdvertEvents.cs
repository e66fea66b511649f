namespace Brontal.Engine;

/// <summary>The receivers of what happens to rewarded adverts. The reward may be reported before or after the closing.</summary>
public sealed record RewardedAdvertEvents(
    Action<bool> AvailabilityChanged,
    Action Opened,
    Action Started,
    Action Ended,
    Action<AdvertPlacement> Clicked,
    Action<AdvertPlacement> Rewarded,
    Action<AdvertPlacement> Closed,
    Action<AdvertPlacement, string> ShowFailed);
