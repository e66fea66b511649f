/*
 * Follows analytics and attribution reports from PlatformManager to the host. ScriptedHost puts
 * both kinds into one Reports list, analytics as JSON texts and attribution as bare tokens, so a
 * single comparison checks content and order across the two services. The other tests check how
 * the sender of an advert request is turned into a place, and that a missing analytics manager
 * stops the events but not the switches.
 */
namespace Brontal.Tests;

public sealed class ReportTests
{
    [Fact]
    public void ReportsReachBothServicesInOrderAndNoTokenReachesTheLog() => Fresh.Run(() =>
    {
        // German writes a decimal comma, so the expected "0.99" shows that the price is written
        // independently of the culture.
        using var engine = new HeadlessEngine(new() { Culture = "de-DE" });
        var log = new List<string>();
        Log.Written += (_, text, _) => log.Add(text);
        var host = new ScriptedHost { BuildValues = { ["CUSTOM_DEBUG"] = true } };
        var platform = host.Launch();

        platform.LogEventPay("10004");
        platform.LogEventIapSuccess(0.99f, "EUR", "o1");
        // LastTracked holds only the latest event, so it has to be read before the next one is
        // tracked.
        Assert.Equal("o1", host.LastTracked?.CallbackParameters["trans_id"]);
        platform.LogEventAdClick(null, "default");
        platform.LogEventQueryFinishRole("[{\"Id\":1}]");
        AD.PlayInterstitialAd("is");
        host.InterstitialEvents?.Ready();
        host.InterstitialEvents?.Opened();
        host.Config?.OriginChanged?.Invoke(new PlayerOrigin(TrackerToken: "t0k3n", Network: "Organic"));
        host.Config?.SessionFailed?.Invoke(new TrackingResult(WillRetry: true));
        engine.Step();

        Assert.Equal(
            [
                """{"eventType":"2","channel":"GOOGLE","productID":"10004"}""",
                "x1nq6h",
                """{"eventType":"14","channel":"GOOGLE","price":"0.99","currency":"EUR","orderid":"o1"}""",
                """{"eventType":"4","channel":"GOOGLE","adFrom":"unknown"}""",
                "j9fs3b",
                """{"eventType":"11","channel":"GOOGLE","result":"[{\"Id\":1}]"}""",
                """{"eventType":"8","channel":"GOOGLE"}""",
                "load",
                "show",
                "w5jt1x",
            ],
            host.Reports);
        Assert.Equal(("a82e6d04", "k3pq7tr2vn5x"), (host.AppKey, host.Config?.AppToken));
        Assert.Equal((AttributionEnvironment.Sandbox, true), (host.Config?.Environment, host.LogsDetails));
        // The origin carries a tracker token as well, but only its network may be logged.
        Assert.Equal(["Network: Organic", "Session tracking failed!", "WillRetry: True"], log.TakeLast(3));
        Assert.DoesNotMatch("a82e6d04|k3pq7tr2vn5x|x1nq6h|j9fs3b|w5jt1x|t0k3n", string.Concat(log));
    });

    [Theory]
    [InlineData(nameof(OffLineControl), 0, "离线收益", 1)]
    [InlineData(nameof(ShopControl), 10009, "时间旅行", 2)]
    [InlineData(nameof(DoubleSpeedControl), 0, "2倍速", 3)]
    [InlineData(nameof(SpinControl), 0, "抽奖转盘", 4)]
    [InlineData(nameof(UIBoxWindow), 0, "飞行奖励", 5)]
    [InlineData(nameof(ShopControl), 10001, "商店免费钻石", 6)]
    [InlineData(nameof(MainUIClickControl), 0, "升级页产生的激励视频", 7)]
    [InlineData(nameof(ShopControl), 10002, "unknown", 0)]
    public void AnAdvertIsCountedForThePlaceThatAskedForIt(string sender, int dataId, string text, int number) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost();
        var platform = host.Launch();
        // Single requires that exactly one type in the assembly has this name, and CreateInstance
        // that it has a public parameterless constructor.
        var type = typeof(ShopControl).Assembly.GetTypes().Single(each => each.Name == sender);
        // DataId matters where one control serves several places: ShopControl gives 2 for 10009, 6
        // for 10001, and 0 with "unknown" for 10002.
        var request = new AdvertControl.AdvertParam { Sender = Activator.CreateInstance(type), DataId = dataId };

        platform.LogEventAdPlay(request);
        platform.LogEventAdFrom(request);

        Assert.Equal(text, new PlatformReply(host.Reports[0])["adFrom"]);
        Assert.Equal($"{number}", new PlatformReply(host.Reports[1])["source"]);
    });

    [Theory]
    [InlineData(0, "", "cannot be uploaded")]
    [InlineData(215, "getFirebaseManager", "no analytics manager")]
    [InlineData(215, "!getFirebaseManager", "AndroidInit error:boom")]
    public void WithoutAnalyticsEventsAreDroppedAndSwitchesStillWork(int channel, string broken, string error) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost { Channel = channel, Broken = broken };
        var platform = host.Launch();

        platform.LogEventLogin();

        Assert.Empty(host.Reports);
        // Switches come from the host's remote configuration and not from its analytics manager,
        // so jiliad_open still reads 1 when no event can be sent.
        Assert.Equal((true, 1), (platform.TryGetRemoteConfigValueByLong("jiliad_open", out var open), open));
        engine.ExpectError(error);
    });
}
