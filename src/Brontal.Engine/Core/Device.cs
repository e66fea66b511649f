using System.Globalization;

namespace Brontal.Engine;

/// <summary>What the game may know of the machine that it runs on.</summary>
public static class Device
{
    public const string Desktop = "Desktop";
    public const string SoftwareDesktop = "Desktop (software rendering)";

    /// <summary>An attached host stands for a phone, and makes this <see cref="DevicePlatform.Android"/>.</summary>
    public static DevicePlatform Platform { get; set; }

    public static string Model { get; set; } = Desktop;

    public static string Name => Environment.MachineName;

    public static string GraphicsName { get; set; } = "";

    public static IMachine? Machine { get; set; }

    /// <summary>The user's language and number formats.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    /// <summary>A random value that is kept in the data folder.</summary>
    public static string UniqueId => field ??= ReadOrCreateId(Path.Combine(App.DataFolder, "device-id"));

    private static string ReadOrCreateId(string path)
    {
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                id = kept;
            else
                File.WriteAllText(path, id.ToString("N"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device identifier could not be kept: {fault.Message}");
        }

        return id.ToString("N");
    }
}
