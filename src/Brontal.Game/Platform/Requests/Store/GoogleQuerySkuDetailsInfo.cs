namespace VesmoraPlatform;

/// <summary>Asks the store for the prices of shop rows, their ids joined by commas.</summary>
public sealed class GoogleQuerySkuDetailsInfo : PlatformInfoBase
{
    private string pIdList = "";

    public GoogleQuerySkuDetailsInfo()
        : base(EPlatformMsgID.eInfoMsgID_SDKQuerySkuDetails) => SetMsgChannel(EPlatformChannel.GOOGLE);

    public string getProductIdList() => pIdList;

    public void setProductIdList(string value) => pIdList = value;

    public override string ToJsonString() => ToRequestText(("pIdList", pIdList));
}
