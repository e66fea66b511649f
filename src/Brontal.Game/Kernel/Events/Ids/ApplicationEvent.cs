namespace VodoRizi.Runtime;

/// <summary>Events about the application and the device it runs on.</summary>
public enum ApplicationEvent
{
    None = 13000,
    OnApplicationPause = 13001,
    DeviceConfig = 13002,
    ScreenResolution = 13003,
    CameraBloom = 13004,
}
