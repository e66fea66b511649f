namespace VesmoraPlatform;

/// <summary>An order for a shop row, named by the row's iOS product id.</summary>
public sealed class AppleStorePayInfo : SDKPayInfoBase
{
    private string cpOrderId = "";
    private string productId = "";

    public AppleStorePayInfo() => SetMsgChannel(EPlatformChannel.APPLESTORE);

    public string getCpOrderId() => cpOrderId;

    public void setCpOrderId(string value) => cpOrderId = value;

    public string getProductId() => productId;

    public void setProductId(string value) => productId = value;

    public override string ToJsonString() => ToRequestText(("cpOrderId", cpOrderId), ("productId", productId));
}
