namespace Brontal.Engine;

/// <summary>Why a fetch of remote values failed.</summary>
public enum FetchFailure
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}
