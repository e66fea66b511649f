namespace VesmoraPlatform;

/// <summary>A channel with a store, which keeps the store's prices and purchase history for the shop to read.</summary>
public abstract class StoreSDK(EPlatformChannel channel) : PlatformSDK(channel)
{
    /// <summary>The store's price texts, by shop row id.</summary>
    public OrderedDictionary<string, string> skuLists { get; } = [];

    /// <summary>The purchases that the store knows of; each value is a shop row id.</summary>
    public OrderedDictionary<string, string> purchaseHistoryDict { get; } = [];

    public override void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo) => LogInAsDevice(callback);

    public virtual void QuerySkuCallback(string result) =>
        Merge(result, ReadPrices, skuLists, "查询到的商品:{0}, 价格:{1}");

    public void QueryPurchaseHistoryCallback(string result) =>
        Merge(result, ReadPurchases, purchaseHistoryDict, "查询到的购买历史，购买时间:{0}, 商品ID:{1}");

    protected abstract IEnumerable<KeyValuePair<string, string>> ReadPrices(PlatformReply reply);

    protected abstract IEnumerable<KeyValuePair<string, string>> ReadPurchases(PlatformReply reply);

    private static void Merge(
        string result,
        Func<PlatformReply, IEnumerable<KeyValuePair<string, string>>> read,
        OrderedDictionary<string, string> known,
        string logFormat)
    {
        GameEntry.Logger.Info("返回结果:{0}", result);
        var reply = new PlatformReply(result);
        foreach (var (key, value) in reply.Succeeded ? read(reply) : [])
            known[key] = value;

        foreach (var (key, value) in known)
            GameEntry.Logger.Info(logFormat, key, value);
    }
}
