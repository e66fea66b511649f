using System.Text.Json.Nodes;

namespace Brontal.Host;

/// <summary>The analytics manager, whose events go no further than the journal.</summary>
internal sealed class JournalAnalytics(Journal journal) : HostObject
{
    [HostMember]
    public void LogEvent(string text) => journal.Write("analytics", new() { ["event"] = JsonNode.Parse(text) });
}
