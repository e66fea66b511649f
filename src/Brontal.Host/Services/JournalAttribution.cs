/*
 * Writes session and event reports to the journal, then confirms each to the callback given in the
 * configuration. Start must come first, as it stores the configuration that Track and Confirm rely
 * on.
 */
namespace Brontal.Host;

/// <summary>The attribution service, whose reports go no further than the journal. It keeps no token.</summary>
internal sealed class JournalAttribution(Journal journal) : IAttributionService
{
    private AttributionConfig? m_Config;

    public void Start(AttributionConfig config)
    {
        m_Config = config;
        journal.Write("attribution", new() { ["event"] = "session", ["environment"] = $"{config.Environment}" });
        Confirm("session", config.SessionTracked);
    }

    public void Track(AttributionEvent report)
    {
        // Events tracked before Start are dropped, with neither a record nor a confirmation.
        if (m_Config is null)
            return;

        journal.Write("attribution", report.Revenue is null
            ? new() { ["event"] = report.Name }
            : new()
            {
                ["event"] = report.Name,
                ["revenue"] = Math.Round(report.Revenue.Value, 2),
                ["currency"] = report.Currency,
                ["transaction"] = report.TransactionId,
            });
        Confirm(report.Name, m_Config.EventTracked);
    }

    /// <summary>
    /// The log callback runs at once and only at the verbose level, while the receiver is posted
    /// and so runs after the caller has moved on.
    /// </summary>
    private void Confirm(string name, Action<TrackingResult>? receiver)
    {
        var result = new TrackingResult($"{name} is in the journal", $"{Clock.Now:s}");
        if (m_Config?.LogLevel == AttributionLogLevel.Verbose)
            m_Config.Logged?.Invoke($"Tracking {name}");
        App.Post(() => receiver?.Invoke(result));
    }
}
