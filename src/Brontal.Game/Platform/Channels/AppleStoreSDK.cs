using System.Globalization;

namespace VesmoraPlatform;

/// <summary>Channel 339. It reads its store's answers, which name rows by their iOS product ids, but cannot sell.</summary>
public sealed class AppleStoreSDK() : StoreSDK(EPlatformChannel.APPLESTORE)
{
    public override void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo) => AnswerSuccess(callback);

    public override void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo) => NotSupportError(callback);

    /// <summary>Does nothing: no host takes this channel's queries.</summary>
    public void SDKQueryPurchaseHistory()
    {
    }

    protected override IEnumerable<KeyValuePair<string, string>> ReadPrices(PlatformReply reply) =>
        from row in GameEntry.Table.Shop.Rows
        join price in reply.Results on row.IOSID equals price.Key
        select KeyValuePair.Create(IdText(row), price.Value);

    protected override IEnumerable<KeyValuePair<string, string>> ReadPurchases(PlatformReply reply) =>
        from productId in reply["nonConsumptionProductId"].Split(';', StringSplitOptions.RemoveEmptyEntries).Reverse()
        let row = GameEntry.Table.Shop.Rows.LastOrDefault(row => row.IOSID == productId)
        where row is not null
        select KeyValuePair.Create(productId, IdText(row));

    private static string IdText(Tab_Shop row) => row.Id.ToString(CultureInfo.InvariantCulture);
}
