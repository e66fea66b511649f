namespace Brontal.Engine;

/// <summary>One report to the attribution service, named by its token; a purchase carries its revenue too.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;

    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }

    public Dictionary<string, string> CallbackParameters { get; } = [];
}
