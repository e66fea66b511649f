/*
 * Describes the computer in one section: first a compact list under starred headings, then a
 * longer list with units. Both parts read the same machine, which may be null, and then its values
 * are null as well. The processor's name and speed are read once into static fields through
 * ProcessorFact, while the rest is fetched at each draw.
 */
using System.Runtime.InteropServices;

namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the machine.</summary>
    internal sealed class SystemInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// Where the file has no such entry, or there is no such file, the architecture takes its
        /// place, for example "X64".
        /// </summary>
        private static readonly string s_Processor =
            ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();
        /// <summary>
        /// Only the whole megahertz are kept: "2400.123" becomes "2400". Without the entry this is
        /// null.
        /// </summary>
        private static readonly string? s_Megahertz = ProcessorFact("cpu MHz")?.Split('.')[0];

        /// <summary>
        /// A level below zero means that there is none to show. Otherwise the fraction becomes a
        /// whole percentage, so 0.5 is 50 percent.
        /// </summary>
        public static string GetBatteryLevelString(float batteryLevel) =>
            batteryLevel < 0 ? "Unavailable" : Format("{0:P0}", batteryLevel);

        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>System Information</b>");
            DrawOverview(Device.Machine);
            DrawDetails(Device.Machine);
        }

        private static void DrawOverview(IMachine? machine)
        {
            // The starred lines are headings, made as items with an empty value. The labels are
            // padded so that the colons line up.
            DrawItem("*******Device*******", "");
            DrawItem("deviceType             : ", Device.Desktop);
            DrawItem("deviceModel            : ", Device.Model);
            DrawItem("deviceName             : ", Environment.MachineName);
            DrawItem("operatingSystem        : ", RuntimeInformation.OSDescription);
            DrawItem("*******CPU*******", "");
            DrawItem("processorType          : ", s_Processor);
            DrawItem("processorFrequency     : ", s_Megahertz);
            DrawItem("processorCount         : ", Environment.ProcessorCount);
            DrawItem("*******MEM*******", "");
            DrawItem("systemMemorySize       : ", machine?.MemoryMegabytes);
            DrawItem("*******GPU*******", "");
            DrawItem("graphicsDeviceName     : ", Device.GraphicsName);
            // The null check on the machine covers the whole chain, so Graphics is not touched
            // when there is no machine.
            DrawItem("graphicsDeviceVendor   : ", machine?.Graphics.Vendor);
            DrawUnreported("graphicsDeviceVendorID : ");
            DrawItem("graphicsDeviceVersion  : ", machine?.Graphics.Version);
            DrawUnreported("graphicsMemorySize     : ");
            DrawItem("graphicsShaderLevel    : ", machine?.Graphics.ShaderLevel);
            DrawItem("maxTextureSize         : ", machine?.Graphics.MaxTextureSize);
            DrawItem("*******SCREEN*******", "");
            DrawItem("ScreenResolution       : ", Display.Width + " * " + Display.Height);
        }

        private static void DrawDetails(IMachine? machine)
        {
            var battery = machine?.Battery;
            // Linux is the fallback for any system that is neither Windows nor macOS.
            var family = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
            DrawItem("Device Unique ID:", Device.UniqueId);
            DrawItem("Device Name:", Environment.MachineName);
            DrawItem("Device Type:", Device.Desktop);
            DrawItem("Device Model:", Device.Model);
            DrawItem("Processor Type:", s_Processor);
            DrawItem("Processor Count:", Environment.ProcessorCount);
            // The null test keeps a missing speed from turning into a bare "MHz".
            DrawItem("Processor Frequency:", s_Megahertz is null ? null : Format("{0} MHz", s_Megahertz));
            DrawItem("Memory Size:", machine is null ? null : Format("{0} MB", machine.MemoryMegabytes));
            DrawItem("Operating System Family:", family);
            DrawItem("Operating System:", RuntimeInformation.OSDescription);
            DrawItem("Battery Status:", battery?.Status);
            // No machine or no battery becomes -1, which GetBatteryLevelString turns into
            // "Unavailable".
            DrawItem("Battery Level:", GetBatteryLevelString(battery?.Level ?? -1));
            DrawItem("Supports Audio:", machine?.HasAudio);
            DrawItem("Supports Location Service:", false);
            DrawItem("Supports Accelerometer:", false);
            DrawItem("Supports Gyroscope:", false);
            DrawItem("Supports Vibration:", false);
        }

        /// <summary>
        /// Finds the first line that starts with the name and returns what follows its colon, or
        /// null if there is none. On a machine with several cores this is the first core's entry.
        /// </summary>
        private static string? ProcessorFact(string name)
        {
            const string source = "/proc/cpuinfo";
            // Only Linux has this file; elsewhere the empty list leads to null. The lines are read
            // lazily, so reading stops at the first match.
            var lines = File.Exists(source) ? File.ReadLines(source) : [];
            // Splitting into at most two parts keeps later colons in the value: "model name : A:
            // B" gives "A: B".
            return lines.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', count: 2)[^1].Trim();
        }
    }
}
