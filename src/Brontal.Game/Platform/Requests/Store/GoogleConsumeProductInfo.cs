namespace VesmoraPlatform;

/// <summary>Tells the store that the goods of an order have been handed over.</summary>
public sealed class GoogleConsumeProductInfo : PlatformInfoBase
{
    private string cpOrderId = "";

    public GoogleConsumeProductInfo()
        : base(EPlatformMsgID.eInfoMsgID_SDKConsumeProduct) => SetMsgChannel(EPlatformChannel.GOOGLE);

    public string getCpOrderId() => cpOrderId;

    public void setCpOrderId(string value) => cpOrderId = value;

    public override string ToJsonString() => ToRequestText(("cpOrderId", cpOrderId));
}
