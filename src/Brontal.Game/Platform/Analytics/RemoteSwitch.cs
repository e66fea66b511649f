namespace VesmoraPlatform;

/// <summary>The keys of the values that are set outside the build. A switch is on above 0.</summary>
public static class RemoteSwitch
{
    public const int Unset = -1;

    public const string RewardedAdverts = "jiliad_open";
    public const string Interstitials = "chapingad_open";

    /// <summary>Seconds between interstitials on the day of the registration.</summary>
    public const string FirstDayInterval = "chapingad_day1";

    /// <summary>Seconds between interstitials on later days.</summary>
    public const string LaterInterval = "chapingad_day2";

    /// <summary>Whether the shop lists its gift rows on an iPhone.</summary>
    public const string ShowGifts = "showgift";

    /// <summary>A text that is only logged, to show which values are in force.</summary>
    public const string Probe = "test_str";
}
