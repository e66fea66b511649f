namespace VesmoraPlatform;

/// <summary>Asks the store what the player has bought.</summary>
public sealed class GoogleQueryPurchaseHistoryInfo : PlatformInfoBase
{
    public GoogleQueryPurchaseHistoryInfo()
        : base(EPlatformMsgID.eInfoMsgID_SDKQueryPurchaseHistory) => SetMsgChannel(EPlatformChannel.GOOGLE);
}
