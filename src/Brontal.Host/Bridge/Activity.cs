namespace Brontal.Host;

/// <summary>The host's face to the game: its managers, its build values and the services of the device.</summary>
internal sealed class Activity(HostSettings settings, PracticeStore store, Journal journal, SheetPresenter sheets) : HostObject
{
    [HostMember("getPlatformManager")]
    public PracticeStore Store => store;

    [HostMember("getFirebaseManager")]
    public JournalAnalytics Analytics { get; } = new(journal);

    [HostMember("isNotchScreen")]
    public bool HasNotch => false;

    /// <summary>Always true: the store and the adverts are right here.</summary>
    [HostMember("isNetworkAvailable")]
    public bool IsOnline => true;

    [HostMember]
    public bool GetDefaultDataBool(string key, bool fallback) => settings.BuildValue(key, fallback);

    [HostMember]
    public string GetDefaultDataString(string key, string fallback) => settings.BuildValue(key, fallback);

    [HostMember]
    public int GetDefaultDataInt(string key, int fallback) => settings.BuildValue(key, fallback);

    [HostMember]
    public string GetLanguageString() => Device.Culture.Name;

    [HostMember("hasVibrator")]
    public bool HasVibrator => settings.BuildValue("CUSTOM_VIBRATOR", false);

    [HostMember]
    public void VibrateOnce(int milliseconds, int amplitude) =>
        journal.Write("vibration", new() { ["milliseconds"] = milliseconds, ["amplitude"] = amplitude });

    [HostMember("SetNotifaction")]
    public void Schedule(int type, int delayMs, string title, string subtext, string content, bool repeats) =>
        journal.Write("notification", new()
        {
            ["type"] = type,
            ["delayMs"] = delayMs,
            ["title"] = title,
            ["subtext"] = subtext,
            ["content"] = content,
            ["repeats"] = repeats,
        });

    [HostMember("ClearAllNotifaction")]
    public void ClearSchedule() => journal.Write("notificationsCleared", []);

    /// <summary>Carries out a share the way a desktop can: the text goes to the clipboard.</summary>
    [HostMember("startActivity")]
    public void Start(Intent intent)
    {
        App.Shell.CopyToClipboard(intent.SharedText ?? throw new NotSupportedException("Only plain text can be shared."));
        sheets.ShowNotice(HostContent.Shipped.Copied);
    }
}
