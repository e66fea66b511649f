namespace Brontal.Engine;

/// <summary>One report to the attribution service, which knows it by its token; a purchase carries its revenue too.</summary>
public sealed class AttributionEvent(string name, string token)
{
    public string Name { get; } = name;

    public string Token { get; } = token;

    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }

    public Dictionary<string, string> CallbackParameters { get; } = [];
}
