namespace VodoRizi.Runtime;

/// <summary>The quality settings by device.</summary>
public sealed class MobileType_TableLoader : TableLoader<Tab_MobileType>
{
    private const int AnyIosDevice = 1;
    private const int AnyAndroidDevice = 2;

    /// <summary>This device's row: by its model, else by its graphics device, else by its platform.</summary>
    public Tab_MobileType? GetDeviceConfig() =>
        GetDeviceModeByName(Device.Model) ?? GetDeviceModelByGPUName(Device.GraphicsName) ?? Device.Platform switch
        {
            DevicePlatform.Android => this[AnyAndroidDevice],
            DevicePlatform.IPhone => this[AnyIosDevice],
            _ => null,
        };

    public Tab_MobileType? GetDeviceModeByName(string deviceModel) => Rows.FirstOrDefault(row => row.DeviceModel == deviceModel);

    public Tab_MobileType? GetDeviceModelByGPUName(string gpuName) =>
        Rows.FirstOrDefault(row => row.GPU.Length > 0 && gpuName.StartsWith(row.GPU, StringComparison.Ordinal));

    protected override Tab_MobileType ReadTable(Columns columns) => new(columns);
}
