namespace Brontal.Engine;

/// <summary>Where the attribution service believes that the player came from; what it does not know is null.</summary>
public sealed record PlayerOrigin(
    string? TrackerName = null,
    string? TrackerToken = null,
    string? Network = null,
    string? Campaign = null,
    string? AdGroup = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? DeviceId = null);
