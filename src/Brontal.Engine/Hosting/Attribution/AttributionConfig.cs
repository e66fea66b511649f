/*
 * Carries the choices for IAttributionService.Start: the constructor demands the token, the
 * environment and the log permission, while the rest may be set only in an object initialiser and
 * otherwise keeps its default.
 */
namespace Brontal.Engine;

/// <summary>The options and receivers with which the attribution service starts. It calls them on the main thread.</summary>
public sealed class AttributionConfig(string appToken, AttributionEnvironment environment, bool allowsSuppressedLog)
{
    public string AppToken { get; } = appToken;

    public AttributionEnvironment Environment { get; } = environment;

    public bool AllowsSuppressedLog { get; } = allowsSuppressedLog;

    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Suppress;

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredLinks { get; init; }

    /// <summary>
    /// Stays null unless set, as do the receivers below, so whoever calls one has to check it
    /// first.
    /// </summary>
    public Action<string>? Logged { get; init; }

    public Action<PlayerOrigin>? OriginChanged { get; init; }

    public Action<TrackingResult>? EventTracked { get; init; }

    public Action<TrackingResult>? EventFailed { get; init; }

    public Action<TrackingResult>? SessionTracked { get; init; }

    public Action<TrackingResult>? SessionFailed { get; init; }
}
