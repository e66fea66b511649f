namespace VesmoraPlatform;

/// <summary>Channel 215, which sells the shop's real-money rows through the host's store.</summary>
public sealed class GoogleSDK() : StoreSDK(EPlatformChannel.GOOGLE)
{
    /// <summary>In the purchase history, a key of this and an order id marks a paid order that has not been consumed.</summary>
    private const string UnconsumedPrefix = "unconsumed.";

    private PlatformCallbackWithString? initCallback;

    public bool isInited { get; private set; }

    public override void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo)
    {
        initCallback = callback;
        base.SDKInit(SDKInitCallback, initInfo);
    }

    public void SDKInitCallback(string result)
    {
        GameEntry.Logger.Info("InitCallback:" + result);
        initCallback?.Invoke(result);
        isInited = new PlatformReply(result).Succeeded;
        if (isInited)
            GameEntry.Logger.Info("SDK初始化成功！");
        else
            GameEntry.Logger.Error("SDK初始化失败！");
    }

    public override void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo)
    {
        if (payInfo?.GetType() == typeof(GooglePayInfo))
        {
            base.SDKPay(callback, payInfo);
            return;
        }

        GameEntry.Logger.Error("Google支付，参数构造错误！！！");
        ParamError(callback);
    }

    public override void SDKQuerySkuDetails()
    {
        GameEntry.Logger.Info("Google 渠道需要请求商品参数");
        SDKQuerySkuDetails(GameEntry.Table.Shop.Rows.Select(row => row.Id), QuerySkuCallback);
    }

    public void SDKQuerySkuDetails(IEnumerable<int> productIds, PlatformCallbackWithString? callback)
    {
        var query = new GoogleQuerySkuDetailsInfo();
        query.setProductIdList(string.Join(',', productIds));
        Send(query, callback);
    }

    public override void QuerySkuCallback(string result)
    {
        base.QuerySkuCallback(result);
        SDKQueryPurchaseHistory(QueryPurchaseHistoryCallback);
    }

    public void SDKQueryPurchaseHistory(PlatformCallbackWithString? callback) =>
        Send(new GoogleQueryPurchaseHistoryInfo(), callback);

    /// <summary>Calls back with the order id and the product id of each payment that has not been consumed.</summary>
    public void QueryUnconsumed(Action<string, string> found) => SDKQueryPurchaseHistory(result =>
    {
        foreach (var (key, productId) in new PlatformReply(result).Results.Where(IsUnconsumed))
            found(key[UnconsumedPrefix.Length..], productId);
    });

    public override void SDKConsumeProduct(string parameter)
    {
        var consumption = new GoogleConsumeProductInfo();
        consumption.setCpOrderId(parameter);
        Send(consumption, null);
    }

    public override void SDKComment() => RatingPrompt.Show();

    protected override IEnumerable<KeyValuePair<string, string>> ReadPrices(PlatformReply reply) => reply.Results;

    protected override IEnumerable<KeyValuePair<string, string>> ReadPurchases(PlatformReply reply) =>
        reply.Results.Where(entry => !IsUnconsumed(entry));

    private static bool IsUnconsumed(KeyValuePair<string, string> entry) =>
        entry.Key.StartsWith(UnconsumedPrefix, StringComparison.Ordinal);

    private void Send(PlatformInfoBase request, PlatformCallbackWithString? callback)
    {
        if (m_platformMgr is null)
            NoPlatfrmMgrError(callback);
        else
            CallbackStringMethod(m_platformMgr, request.ToJsonString(), callback);
    }
}
