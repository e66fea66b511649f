/*
 * Plays the device side of the platform layer: one object answers as activity, platform manager,
 * analytics manager, and advert, attribution and remote configuration service. A test sets the
 * channel, build values, switches and a possible break, then calls Launch. From then on Requests,
 * Showings and Reports record what arrives, and the test replies through Answer or through the
 * registered event objects.
 */
namespace Brontal.Tests;

/// <summary>A host that does nothing by itself: it writes down what it is asked, and the test gives the answers.</summary>
internal sealed class ScriptedHost : HostObject, IHostApplication, IAdvertService, IAttributionService, IRemoteConfigService
{
    private IReadOnlyDictionary<string, object> m_Defaults = new Dictionary<string, object>();
    private bool m_IsActive;

    [HostMember("getCurrentChannel")]
    public int Channel { get; init; } = 215;

    [HostMember("isNotchScreen")]
    public bool HasNotch { get; init; }

    /// <summary>
    /// An initialiser such as BuildValues = { [key] = value } adds an entry or replaces one; the
    /// other defaults stay.
    /// </summary>
    public Dictionary<string, object> BuildValues { get; } =
        new() { ["CUSTOM_ENABLE_FIREBASE"] = true, ["CUSTOM_ENABLE_ADJUST"] = true };

    public Dictionary<string, object> Switches { get; } = new() { ["jiliad_open"] = 1 };

    /// <summary>The member that gives null, or that throws when its name begins with "!".</summary>
    public string Broken { get; init; } = "";

    public List<(string Text, HostObject Callback)> Requests { get; } = [];

    /// <summary>The analytics texts and attribution tokens, in the order in which they came.</summary>
    public List<string> Reports { get; } = [];

    public List<AdvertPlacement> Showings { get; } = [];

    /// <summary>
    /// Fetch hands out this task, so a launch with fetched set to false leaves the fetch pending.
    /// Whether it succeeded is told by LastFetch, not by the task.
    /// </summary>
    public TaskCompletionSource Fetching { get; } = new();

    public AttributionConfig? Config { get; private set; }

    public AttributionEvent? LastTracked { get; private set; }

    public string AppKey { get; private set; } = "";

    public FetchReport LastFetch { get; set; } = new(FetchStatus.Success);

    public bool IsRewardedAvailable { get; set; } = true;

    public bool LogsDetails { get; set; }

    public bool TracksNetworkState { get; set; }

    public RewardedAdvertEvents? RewardedEvents { get; set; }

    public InterstitialEvents? InterstitialEvents { get; set; }

    public BannerEvents? BannerEvents { get; set; }

    public IAdvertService Adverts => this;

    public IAttributionService Attribution => this;

    public IRemoteConfigService RemoteConfig => this;

    /// <summary>Attaches this host and starts the platform layer as the launch does.</summary>
    public PlatformManager Launch(bool fetched = true)
    {
        // The host has to be attached first: a start without one leaves the platform on the
        // neutral channel 0.
        HostBridge.Attach(this);
        AD.InitAD();
        PlatformManager.GetInstance().Init();
        // SetResult throws when the task is already complete, so a host can be launched this way
        // only once.
        if (fetched)
            Fetching.SetResult();
        return PlatformManager.GetInstance();
    }

    /// <summary>
    /// An Index allows ^1 for the latest request, resolved against Requests at the moment of the
    /// call.
    /// </summary>
    public void Answer(Index request, string? reply) => Requests[request].Callback.Call("CallbackWithString", [reply]);

    public HostObject? FindClass(string name) => name == Broken ? null : this;

    /// <summary>
    /// The arms are tried in order, so a broken name is caught before its normal answer:
    /// "getFirebaseManager" gives null and "!getFirebaseManager" throws. A build value that is not
    /// set falls back to the caller's default in the second argument.
    /// </summary>
    public override object? Invoke(string name, object?[] arguments) => name switch
    {
        _ when name == Broken => null,
        _ when "!" + name == Broken => throw new InvalidOperationException("boom"),
        "BaseActivityInstance" or "getPlatformManager" or "getFirebaseManager" => this,
        "GetDefaultDataBool" or "GetDefaultDataString" => BuildValues.GetValueOrDefault($"{arguments[0]}") ?? arguments[1],
        _ => base.Invoke(name, arguments),
    };

    [HostMember]
    public string GetLanguageString() => Device.Culture.Name;

    [HostMember]
    public void StringCallbackMethod(string text, HostObject callback) => Requests.Add((text, callback));

    [HostMember]
    public void LogEvent(string text) => Reports.Add(text);

    public void Start(string appKey) => AppKey = appKey;

    public void ShowRewarded(AdvertPlacement placement) => Showings.Add(placement);

    public void LoadInterstitial() => Reports.Add("load");

    public void ShowInterstitial() => Reports.Add("show");

    public void SetPaused(bool paused) => Reports.Add($"paused {paused}");

    public void Start(AttributionConfig config) => Config = config;

    public void Track(AttributionEvent report) => Reports.Add((LastTracked = report).Token);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => m_Defaults = defaults;

    /// <summary>
    /// Before Activate the switches are ignored and only the defaults count. A key found in neither
    /// gives an empty text, since interpolation writes null as nothing.
    /// </summary>
    public string GetText(string key) =>
        $"{(m_IsActive ? Switches.GetValueOrDefault(key) : null) ?? m_Defaults.GetValueOrDefault(key)}";

    /// <summary>
    /// Empty text gives 0; text that is not a number, such as "yes", makes long.Parse throw.
    /// </summary>
    public long GetNumber(string key) => GetText(key) is { Length: > 0 } text ? long.Parse(text) : 0;

    public Task Fetch(TimeSpan maxAge) => Fetching.Task;

    public void Activate() => m_IsActive = true;
}
