using System.Text.Json.Nodes;

namespace Brontal.Engine;

/// <summary>What became of an event or a session sent to the attribution service; what it does not say is null.</summary>
public sealed record TrackingResult(
    string? Message = null,
    string? Timestamp = null,
    string? DeviceId = null,
    string? CallbackId = null,
    JsonObject? Response = null,
    bool WillRetry = false);
