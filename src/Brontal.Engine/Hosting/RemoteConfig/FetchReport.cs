namespace Brontal.Engine;

/// <summary>How the latest fetch of remote values stands.</summary>
public sealed record FetchReport(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Invalid,
    DateTime Time = default,
    DateTime ThrottledUntil = default);
