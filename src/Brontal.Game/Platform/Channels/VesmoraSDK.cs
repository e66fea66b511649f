namespace VesmoraPlatform;

/// <summary>The default channel. It has no store and no accounts, so every login and every payment succeeds at once.</summary>
public sealed class VesmoraSDK() : PlatformSDK(EPlatformChannel.NONE)
{
    public override void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo) => AnswerSuccess(callback);

    public override void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo) => LogInAsDevice(callback);

    public override void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo) =>
        AnswerSuccess(callback, (PlatformInfoBase.IdKey, EPlatformMsgID.eInfoMsgID_SDKPay.ToString("D")));

    public override void SDKComment() => RatingPrompt.Show();
}
