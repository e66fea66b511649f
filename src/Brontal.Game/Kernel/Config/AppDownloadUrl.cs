namespace VodoRizi.Runtime;

/// <summary>Where the game is downloaded for one platform.</summary>
public sealed class AppDownloadUrl
{
    [Baked] public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    [Baked] public string Url { get; init; } = "";
}
