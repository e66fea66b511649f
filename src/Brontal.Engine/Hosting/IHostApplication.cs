namespace Brontal.Engine;

/// <summary>What a host application offers: classes that are called by name, and three outside services.</summary>
public interface IHostApplication
{
    IAdvertService Adverts { get; }

    IAttributionService Attribution { get; }

    IRemoteConfigService RemoteConfig { get; }

    HostObject? FindClass(string name);
}
