namespace Brontal.Engine;

/// <summary>The outcome of a fetch of remote values.</summary>
public enum FetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}
