namespace VesmoraPlatform;

/// <summary>Asks the store for the prices of iOS products, their ids joined by commas.</summary>
public sealed class AppleStoreQuerySkuDetailsInfo : PlatformInfoBase
{
    private string pIdList = "";

    public AppleStoreQuerySkuDetailsInfo()
        : base(EPlatformMsgID.eInfoMsgID_SDKQuerySkuDetails) => SetMsgChannel(EPlatformChannel.APPLESTORE);

    public string getProductIdList() => pIdList;

    public void setProductIdList(string value) => pIdList = value;

    public override string ToJsonString() => ToRequestText(("pIdList", pIdList));
}
