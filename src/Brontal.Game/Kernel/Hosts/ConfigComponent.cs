/*
 * Fits resolution, frame rate and bloom to the device in answer to events on the bus. OnCreate
 * prepares the handlers, which are subscribed only while the component is enabled. The device
 * handler looks up a table row, stores it in the config manager and applies its width and frame
 * rate; the other two apply the single value that their event carries.
 */
namespace VodoRizi.Runtime;

/// <summary>Applies the device's row at launch, and later requests for a resolution or for bloom.</summary>
public sealed class ConfigComponent : Component
{
    private const int DefaultFrameRate = 30;

    [Baked] internal bool m_LocalConfig = false;
    [Baked] internal GameChannel? m_GameChannel = null;
    [Baked] internal bool m_DebugModeIsEnabled = false;
    [Baked] internal List<AppDownloadUrl> m_AppDownloadUrl = [];
    [Baked] internal string m_CheckVersionUrl = "";
    [Baked] internal bool m_ResUpdateIsEnabled = false;
    [Baked] internal bool m_GuideIsEnabled = false;
    private readonly EventSubscriptions m_Events = new();

    protected override void OnCreate()
    {
        GameEntry.Config.Initialize();
        m_Events
            .On(ApplicationEvent.DeviceConfig, OnDeviceConfig)
            .On(ApplicationEvent.ScreenResolution, OnScreenResolution)
            .On(ApplicationEvent.CameraBloom, OnCameraBloom);
    }

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnDisable() => m_Events.Unsubscribe();

    private static void OnDeviceConfig()
    {
        Log.Info("GPU " + Device.GraphicsName);
        // A device without a row keeps its current resolution and frame rate.
        if (GameEntry.Table.MobileType.GetDeviceConfig() is not { } row)
            return;

        GameEntry.Config.SetMobileType(row);
        SetScreenResolution(row.ScreenPixel);
        App.TargetFrameRate = row.FPS > 0 ? row.FPS : DefaultFrameRate;
        Log.Info("设备配置 : " + Utility.JsonUtils.ToJson(row));
    }

    private static void OnScreenResolution(object? sender, GameEventArgs e)
    {
        if (e is EventData<int> width)
            SetScreenResolution(width.Data);
    }

    private static void OnCameraBloom(object? sender, GameEventArgs e)
    {
        if (e is EventData<bool> isOn)
            Camera.Main?.Get<BloomEffect>()?.Enabled = isOn.Data;
    }

    private static void SetScreenResolution(int pixelType)
    {
        // pixelType is the wanted width itself, with None standing for the display's own. The
        // height follows the display's shape: on 1920 by 1080, a width of 1280 gives 1280 * 1080 /
        // 1920 = 720. The product is taken as a long so that it cannot overflow an int.
        var width = pixelType == (int)EPixelType.None ? Display.Width : pixelType;
        Display.RequestResolution(width, (int)((long)width * Display.Height / Display.Width));
        GameEntry.Logger.Info("屏幕分辨率: " + width);
    }
}
