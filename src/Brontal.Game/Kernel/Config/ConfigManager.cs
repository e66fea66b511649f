namespace VodoRizi.Runtime;

/// <summary>Holds the device's row of the MobileType table, and answers for the quality switches in it.</summary>
public sealed class ConfigManager : GameModule
{
    private Tab_MobileType? m_MobileData;

    public bool DebugModeIsEnabled { get; set; }

    public string AppDownloadUrl { get; set; } = "";

    public string CheckVersionUrl { get; set; } = "";

    public bool ResUpdateIsEnabled { get; set; }

    public bool IsEncryBundle { get; set; }

    public VersionInfo? StreamVersion { get; set; }

    public VersionInfo? LocalVersion { get; set; }

    public VersionInfo? NetVersion { get; set; }

    /// <summary>Has nothing to prepare: the device's row arrives with the launch.</summary>
    public void Initialize()
    {
    }

    public void SetMobileType(Tab_MobileType row) => m_MobileData = row;

    public bool IsOpen(EQualityParam param) => param == EQualityParam.Bloom && m_MobileData is { Bloom: true };

    public bool IsUpdate() => ResUpdateIsEnabled;
}
