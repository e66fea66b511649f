namespace Brontal.Host;

/// <summary>The "msg_id" of the requests that the store serves.</summary>
internal enum StoreOperation
{
    Unknown = -1,
    Init = 100,
    Pay = 500,
    Consume = 800,
    Prices = 900,
    History = 1000,
}
