/*
 * Builds the purchase history query for the Apple channel, whose operation and channel the
 * constructor sets.
 */
namespace VesmoraPlatform;

/// <summary>Asks the store which of the lasting products the player owns.</summary>
public sealed class AppleStoreQueryPurchaseHistoryInfo : PlatformInfoBase
{
    private string nonConsumptionProductId = "";

    public AppleStoreQueryPurchaseHistoryInfo()
        : base(EPlatformMsgID.eInfoMsgID_SDKQueryPurchaseHistory) => SetMsgChannel(EPlatformChannel.APPLESTORE);

    public string getNonConsumptionProductId() => nonConsumptionProductId;

    public void setNonConsumptionProductId(string value) => nonConsumptionProductId = value;

    /// <summary>
    /// Unlike the base version this adds no msg_method, so a name given to SetMsgMethod is not
    /// sent.
    /// </summary>
    public override string ToJsonString() => ToRequestText(("nonConsumptionProductId", nonConsumptionProductId));
}
