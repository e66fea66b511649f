namespace Brontal.Host;

/// <summary>The "errorCode" of the store's replies.</summary>
internal enum StoreResult
{
    Success = 0,
    Failed = 2,
    Cancelled = 3,
    NotSupported = 4,
    BadRequest = 5,
}
