/*
 * Holds one entry that DeviceModelConfig finds by exact, case-sensitive DeviceName, the first
 * match winning; a newly added entry has empty names, EPixelType.None and bloom off.
 */
namespace VodoRizi.Runtime;

/// <summary>One device of a <see cref="DeviceModelConfig"/>.</summary>
public sealed class DeviceModel
{
    [Baked] internal string m_DeviceName = "";
    [Baked] internal string m_GPUName = "";
    [Baked] internal string m_CPUName = "";
    [Baked] internal EPixelType m_PixelType;
    [Baked] internal bool m_IsBloom;

    public string DeviceName => m_DeviceName;
    public string GPUName => m_GPUName;
    public string CPUName => m_CPUName;
    public EPixelType PixelType => m_PixelType;
    public bool IsBloom => m_IsBloom;
}
