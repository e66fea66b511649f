namespace VesmoraPlatform;

/// <summary>Channel 218, which leaves its requests to the host and can ask for a rating.</summary>
public sealed class UMengSDK() : PlatformSDK(EPlatformChannel.UMENG)
{
    public override void SDKComment() => RatingPrompt.Show();
}
