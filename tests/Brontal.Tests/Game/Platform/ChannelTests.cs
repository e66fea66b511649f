/*
 * Checks how the platform layer picks a store channel and how requests to the host are answered. A
 * test starts PlatformManager with a ScriptedHost or with no host, then sends logins, payments or
 * price queries. A request either gets its answer at once from the channel or lands in
 * host.Requests, where the test replies by hand and in an order of its choice. ReplyTo catches an
 * immediate answer, and TakeErrors gives what was logged.
 */
namespace Brontal.Tests;

public sealed class ChannelTests
{
    [Theory]
    [InlineData(215, 215, "0", "5", "100")]
    [InlineData(216, 216, "4", "4", "")]
    [InlineData(217, 217, "", "", "100 300 500")]
    [InlineData(218, 218, "", "", "100 300 500")]
    [InlineData(335, 335, "", "", "100 300 500")]
    [InlineData(339, 0, "0", "0", "")]
    public void AChannelAnswersOrAsksTheHost(int named, int chosen, string login, string pay, string sent) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost { Channel = named, BuildValues = { ["CUSTOM_ENABLE_FIREBASE"] = false } };
        var platform = host.Launch();

        Assert.Equal(chosen, (int)platform.GetCurrentChannl());
        // An empty code means that the host was asked and has not replied, as for 217; a filled
        // one is the answer of the channel itself.
        Assert.Equal(login, ReplyTo(callback => platform.SDKLogin(null, callback))["errorCode"]);
        // This is the wrong kind of payment record for 215, which answers 5, logs an error and
        // sends nothing. Channels 217, 218 and 335 pass it on as message 500.
        Assert.Equal(pay, ReplyTo(callback => platform.SDKPay(new AppleStorePayInfo(), callback))["errorCode"]);
        Assert.Equal("not support", ReplyTo(platform.SDKRestorePurchase)["errorMessage"]);
        var requests = host.Requests.Select(request => new PlatformReply(request.Text)).ToArray();
        Assert.Equal(sent, string.Join(' ', requests.Select(request => request["msg_id"])));
        Assert.All(requests, request => Assert.Equal($"{named}", request["msg_channel"]));
        Assert.Equal(pay == "5" ? ["Google支付，参数构造错误！！！"] : [], engine.TakeErrors());
    });

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.IPhone)]
    public void WithoutAHostEverythingIsNeutralAndEveryPaymentIsConfirmed(DevicePlatform device) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Device.Platform = device;
        var platform = PlatformManager.GetInstance();
        platform.SDKLogin(null, _ => Assert.Fail("There is no channel before the start."));
        AD.InitAD();
        platform.Init();

        Assert.Equal(Device.UniqueId, ReplyTo(callback => platform.SDKLogin(null, callback))["account"]);
        var texts = new List<string>();
        // Both answers arrive within the call, so texts holds them in the order of the requests.
        // The payment succeeds even without a record, while the logout finds no platform manager.
        platform.SDKPay(null, texts.Add);
        platform.SDKLogout(null, texts.Add);
        Assert.Equal(
            [
                """{"errorCode":"0","errorMessage":"success","msg_channel":"0","msg_id":"500"}""",
                """{"errorCode":"6","errorMessage":"error m_platformMgr is null!","msg_channel":"0"}""",
            ],
            texts);
        Assert.Equal((false, ""), (platform.isNetworkAvailable(), platform.GetLanguageString()));
        Assert.Equal(7, platform.GetDefaultDataInt("count", 7));
        Assert.Equal((false, -1), (platform.TryGetRemoteConfigValueByLong("jiliad_open", out var value), value));
        Assert.True(AD.IsRewardReady());
        Assert.False(PlainTextShare.Send("subject", "text", "title"));
    });

    [Theory]
    [InlineData("com.vesmoragame.base.BaseActivity", "_baseJavaClass is null!")]
    [InlineData("BaseActivityInstance", "_baseJavaObj is null!")]
    [InlineData("getPlatformManager", "_platformMgr is null!")]
    [InlineData("!getCurrentChannel", "AndroidInit error:boom")]
    public void ABrokenHostIsLoggedAndRequestsStillGetAnAnswer(string broken, string error) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var platform = new ScriptedHost { Broken = broken }.Launch();
        platform.SDKQuerySkuDetails();

        Assert.Equal("error mPlatform is null!", ReplyTo(callback => platform.SDKPay(null, callback))["errorMessage"]);
        // Superset requires that both errors were logged and allows others beside them.
        Assert.Superset(new HashSet<string> { error, "no platform !!!" }, engine.TakeErrors().ToHashSet());
    });

    [Fact]
    public void EachRequestGetsItsOwnReplyOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost();
        var store = Assert.IsType<GoogleSDK>(host.Launch().GetSDK());
        var heard = new List<string>();
        store.SDKPay(reply => heard.Add("pay:" + reply), new GooglePayInfo());
        store.SDKQuerySkuDetails([1, 2], reply => heard.Add("prices:" + reply));
        // The launch has already sent request 0, so the payment is request 1, the price query 2
        // and this one 3, which has no listener.
        store.SDKConsumeProduct("");
        AndroidNative.AndroidNativeStringCallback(host, "", heard.Add);
        AndroidNative.AndroidNativeStringCallback(null, "{}", heard.Add);

        // An integer reply does not use up the payment's callback: the text reply sent later still
        // reaches it.
        host.Requests[1].Callback.Call("CallbackWithInt", 1);
        // The replies come out of order, and two of them twice. A callback hears only its own
        // first reply, so the second 2 and 1 add nothing.
        foreach (var request in (int[])[3, 2, 1, 2, 1])
            host.Answer(request, $"{request}");
        host.Answer(0, """{"errorCode":"0"}""");

        Assert.Equal(["prices:2", "pay:1"], heard);
        Assert.True(store.isInited);
        Assert.Equal(["parameter is null!", "javaObj is null!"], engine.TakeErrors());
    });

    [Fact]
    public void PricesAndHistoryGrowOnlyFromSuccessfulReplies() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost();
        var store = Assert.IsType<GoogleSDK>(host.Launch().GetSDK());
        (string? Prices, string History)[] rounds =
        [
            ("""{"errorCode":"0","errorMessage":"","msg_id":"900","":"x","1":"$1","2":"$2"}""", """{"errorCode":"0","10":"1"}"""),
            ("""{"errorCode":"2","1":"$7"}""", """{"30":"2"}"""),
            (null, "<html>"),
            ("""{"errorCode":"0","2":"$3"}""", """{"errorCode":"0","20":"1"}"""),
        ];
        // Round one shows that the envelope keys and the empty key are not taken for products.
        // Rounds two and three change nothing. Round four replaces the price of 2, adds history 20
        // and keeps the rest.
        foreach (var (prices, history) in rounds)
        {
            store.SDKQuerySkuDetails([1, 2], store.QuerySkuCallback);
            Assert.Equal("1,2", new PlatformReply(host.Requests[^1].Text)["pIdList"]);
            host.Answer(^1, prices);
            // The history request follows the price reply even when that reply failed or was null,
            // so ^1 now means this newer request.
            Assert.Equal("1000", new PlatformReply(host.Requests[^1].Text)["msg_id"]);
            host.Answer(^1, history);
        }

        Assert.Equal([new("1", "$1"), new("2", "$3")], store.skuLists.ToArray());
        Assert.Equal([new("10", "1"), new("20", "1")], store.purchaseHistoryDict.ToArray());
    });

    [Fact]
    public void TheAppleChannelFindsRowsByTheirProductIds() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        GameEntry.Table.Shop.LoadText(
            "\t1\t\t1\t1\t1\t1\t\t\t0\t0\t0\t\t0\tone\n\t2\t\t1\t1\t1\t1\t\t\t0\t0\t0\t\t0\ttwo", (_, fault) => throw fault);
        var store = new AppleStoreSDK();

        store.QuerySkuCallback("""{"errorCode":"0","two":"$2","three":"$3"}""");
        store.QueryPurchaseHistoryCallback("""{"errorCode":"0","nonConsumptionProductId":"one;three;two"}""");

        // Prices are keyed by row id, history by product id with the row id as its value. Product
        // three has no row and is dropped, and the history comes out in the reverse order of the
        // reply.
        Assert.Equal([new("2", "$2")], store.skuLists.ToArray());
        Assert.Equal([new("two", "2"), new("one", "1")], store.purchaseHistoryDict.ToArray());
        Assert.Equal("4", ReplyTo(callback => store.SDKPay(callback, null))["errorCode"]);
    });

    /// <summary>
    /// Catches a reply given during the call itself. Without one the text stays empty, and so do
    /// the fields read from it.
    /// </summary>
    private static PlatformReply ReplyTo(Action<PlatformCallbackWithString> request)
    {
        var reply = "";
        request(text => reply = text);
        return new PlatformReply(reply);
    }
}
