namespace Brontal.Engine;

/// <summary>The way to the host application, which supplies the store, adverts and device services when it is there.</summary>
public static class HostBridge
{
    /// <summary>The class whose field "currentActivity" holds the host's foreground activity.</summary>
    public const string PlayerClass = "com.brontal.engine.Player";

    /// <summary>A button of the host was pressed. The game makes the sound, since it knows the player's volume.</summary>
    public static event Action? ButtonPressed;

    /// <summary>The attached host, or null when the game runs without one.</summary>
    public static IHostApplication? Host { get; private set; }

    /// <summary>Makes the game a guest of that host. It must happen before the first scene is loaded.</summary>
    public static void Attach(IHostApplication host) => (Host, Device.Platform) = (host, DevicePlatform.Android);

    /// <summary>The host's class of that name, as an object that carries its static members; null when there is none.</summary>
    public static HostObject? FindClass(string name) => Host?.FindClass(name);

    public static void ReportButtonPress() => ButtonPressed?.Invoke();
}
