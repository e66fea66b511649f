/*
 * Answers configuration lookups from fetched switches laid over the caller's defaults. Values pass
 * through two steps: Fetch stores the switches on a later posted call, and only Activate makes
 * them visible to GetText and GetNumber.
 */
using System.Globalization;

namespace Brontal.Host;

/// <summary>The remote-configuration service, whose "server" is the host's settings. A fetch takes one frame.</summary>
internal sealed class FileRemoteConfig(HostSettings settings) : IRemoteConfigService
{
    private IReadOnlyDictionary<string, object>? m_Defaults;
    private IReadOnlyDictionary<string, object>? m_Fetched;
    private IReadOnlyDictionary<string, object>? m_Active;

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => m_Defaults = defaults;

    public string GetText(string key) => Convert.ToString(ValueOf(key), CultureInfo.InvariantCulture) ?? "";

    public long GetNumber(string key) => Convert.ToInt64(ValueOf(key), CultureInfo.InvariantCulture);

    public Task Fetch(TimeSpan maxAge)
    {
        var fetch = new TaskCompletionSource();
        App.Post(() =>
        {
            // The results are stored before the task completes, because code awaiting it may run
            // straight from SetResult.
            m_Fetched = settings.Switches;
            LastFetch = new FetchReport(FetchStatus.Success, Time: Clock.Now);
            fetch.SetResult();
        });
        return fetch.Task;
    }

    public void Activate() => m_Active = m_Fetched;

    /// <summary>
    /// A key found in neither place gives null, which the getters turn into an empty text or 0.
    /// </summary>
    private object? ValueOf(string key) => m_Active?.GetValueOrDefault(key) ?? m_Defaults?.GetValueOrDefault(key);
}
