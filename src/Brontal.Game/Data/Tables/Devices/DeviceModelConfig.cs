namespace VodoRizi.Runtime;

/// <summary>Quality settings by device, as an asset. The running game takes its own from the MobileType table.</summary>
public sealed class DeviceModelConfig : Asset
{
    [Baked] internal List<DeviceModel> m_DeviceModels = [];

    public DeviceModel[] GetDeviceModels() => [.. m_DeviceModels];

    public DeviceModel? GetDeviceModel(string deviceName) => m_DeviceModels.Find(model => model.DeviceName == deviceName);

    public void NewDeviceModel() => m_DeviceModels.Add(new DeviceModel());

    public void RemoveDeviceModelAt(int index) => m_DeviceModels.RemoveAt(index);
}
