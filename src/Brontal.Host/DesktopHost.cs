namespace Brontal.Host;

/// <summary>Stands in for a phone's host application and its outside services, without ever using the network.</summary>
public sealed class DesktopHost : IHostApplication
{
    private readonly Dictionary<string, HostObject> m_Classes;

    /// <summary>Makes the host of the running application; it does nothing until it is attached.</summary>
    public DesktopHost()
    {
        var journal = new Journal(Path.Combine(App.DataFolder, Journal.FileName));
        var sheets = new SheetPresenter();
        var store = new PracticeStore(new Ledger(Path.Combine(App.DataFolder, Ledger.FileName)), sheets);
        var settings = HostSettings.Load(Path.Combine(App.DataFolder, HostSettings.FileName));
        var activity = new Activity(settings, store, journal, sheets);

        Adverts = new TipAdverts(sheets);
        Attribution = new JournalAttribution(journal);
        RemoteConfig = new FileRemoteConfig(settings);
        m_Classes = new()
        {
            [ActivityClass.Name] = new ActivityClass(activity),
            [HostBridge.PlayerClass] = new PlayerClass(activity),
            [IntentClass.Name] = new IntentClass(),
        };
    }

    public IAdvertService Adverts { get; }

    public IAttributionService Attribution { get; }

    public IRemoteConfigService RemoteConfig { get; }

    /// <summary>Gives the application its host. Call it after the start and before the first scene is loaded.</summary>
    public static void Attach() => HostBridge.Attach(new DesktopHost());

    public HostObject? FindClass(string name) => m_Classes.GetValueOrDefault(name);
}
