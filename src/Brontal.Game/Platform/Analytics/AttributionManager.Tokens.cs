namespace VesmoraPlatform;

// The events that the service knows: a name for the log and the journal, and a token from the build's settings.
public sealed partial class AttributionManager
{
    public const string banner_show_event_name = "banner_show";
    public const string banner_tap_event_name = "banner_tap";
    public const string interstitial_show_event_name = "interstitial_show";
    public const string interstitial_tap_event_name = "interstitial_tap";
    public const string video_show_event_name = "video_show";
    public const string video_tap_event_name = "video_tap";
    public const string iap_success_event_name = "iap_success";
    public const string ad_rv_start_event_name = "ad_rv_start";
    public const string new_user_event_name = "new_user";

    public readonly string banner_show_event_token = BuildSettings.Get(nameof(banner_show_event_token));
    public readonly string banner_tap_event_token = BuildSettings.Get(nameof(banner_tap_event_token));
    public readonly string interstitial_show_event_token = BuildSettings.Get(nameof(interstitial_show_event_token));
    public readonly string interstitial_tap_event_token = BuildSettings.Get(nameof(interstitial_tap_event_token));
    public readonly string video_show_event_token = BuildSettings.Get(nameof(video_show_event_token));
    public readonly string video_tap_event_token = BuildSettings.Get(nameof(video_tap_event_token));
    public readonly string iap_success_event_token = BuildSettings.Get(nameof(iap_success_event_token));
    public readonly string ad_rv_start_event_token = BuildSettings.Get(nameof(ad_rv_start_event_token));
    public readonly string new_user_event_token = BuildSettings.Get(nameof(new_user_event_token));
}
