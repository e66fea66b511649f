namespace VesmoraPlatform;

/// <summary>An order for a shop row, whose id is the product id.</summary>
public class GooglePayInfo : SDKPayInfoBase
{
    private string cpOrderId = "";
    private string productId = "";

    public GooglePayInfo() => SetMsgChannel(EPlatformChannel.GOOGLE);

    public string getCpOrderId() => cpOrderId;

    public void setCpOrderId(string value) => cpOrderId = value;

    public string getProductId() => productId;

    public void setProductId(string value) => productId = value;

    public override string ToJsonString() => ToRequestText(("cpOrderId", cpOrderId), ("productId", productId));
}
