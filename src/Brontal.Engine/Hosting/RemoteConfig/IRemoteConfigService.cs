namespace Brontal.Engine;

/// <summary>The service that delivers switches set outside the build. A fetched value counts once it is activated.</summary>
public interface IRemoteConfigService
{
    FetchReport LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetText(string key);

    /// <summary>The active value, else the default, else 0. Throws when the value is no whole number.</summary>
    long GetNumber(string key);

    /// <summary>Fetches values unless those in hand are younger than the given age. The task may end on any thread.</summary>
    Task Fetch(TimeSpan maxAge);

    void Activate();
}
