namespace Brontal.Host;

/// <summary>One payment. Its time, in milliseconds since 1970, is also what tells it from the others.</summary>
/// <param name="IsConsumed">Whether the game has said that the goods reached the player.</param>
internal sealed record Purchase(long Time, string OrderId, string ProductId, bool IsConsumed);
