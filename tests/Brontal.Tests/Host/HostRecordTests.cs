/*
 * Tests the desktop host on a HeadlessEngine, without playing the game: its settings file,
 * journal, ledger and store replies. Launch attaches the host and starts the platform manager, and
 * the tests then call that manager or read the files in App.DataFolder. Tests that touch those
 * files or the engine run inside Fresh.Run. A settings file must be written before Launch, because
 * its values and the warning about it are checked straight afterwards.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brontal.Host;

namespace Brontal.Tests;

public sealed class HostRecordTests
{
    /// <summary>
    /// The columns are the file's text, the two switches expected and whether a warning is logged.
    /// Without a file the switches are 1 and 0. Comments and trailing commas are accepted, but one
    /// bad value refuses the whole file: with "jiliad_open":0 beside "chapingad_open":"yes", the
    /// first switch stays 1 although its own value is good.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0, false)]
    [InlineData("""{"switches":{"chapingad_open":1,},"build":{"CUSTOM_DEBUG":true}} // mine""", 1, 1, false)]
    [InlineData("""{"switches":{"jiliad_open":0}}""", 0, 0, false)]
    [InlineData("""{"switches":{"jiliad_open":0,"chapingad_open":"yes"}}""", 1, 0, true)]
    [InlineData("""{"switches":{"jiliad_open":0.5}}""", 1, 0, true)]
    [InlineData("""{"switch":{"jiliad_open":0}}""", 1, 0, true)]
    [InlineData("""{"switches":{"jiliad_open":0""", 1, 0, true)]
    [InlineData("[]", 1, 0, true)]
    [InlineData("", 1, 0, true)]
    public void AFileOverridesWhollyOrNotAtAll(string? text, int rewarded, int interstitials, bool logged) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        if (text is not null)
            File.WriteAllText(Path.Combine(App.DataFolder, "host.json"), text);
        var platform = Launch(engine);

        platform.TryGetRemoteConfigValueByLong("jiliad_open", out var rewardedSwitch);
        platform.TryGetRemoteConfigValueByLong("chapingad_open", out var interstitialSwitch);
        Assert.Equal((rewarded, interstitials), (rewardedSwitch, interstitialSwitch));
        // Only the row that turns interstitials on also sets CUSTOM_DEBUG, so the one expected
        // number serves for both.
        Assert.Equal(interstitials == 1, platform.GetDebugModel());
        Assert.Equal(logged, engine.Warnings.Exists(warning => warning.Contains("host.json is ignored")));
    });

    // A build value can be a key or a token, so a refusal names the setting and never quotes a value.
    [Theory]
    [InlineData("""{"build":{"APP_TOKEN":"tok-7Q2X"}}""", """{"build":{"APP_TOKEN":7}}""", "a text")]
    [InlineData("""{"build":{"APP_TOKEN":7}}""", """{"build":{"APP_TOKEN":"tok-7Q2X"}}""", "a whole number")]
    [InlineData("""{"build":{"APP_TOKEN":false}}""", """{"build":{"APP_TOKEN":"tok-7Q2X"}}""", "true or false")]
    public void ARefusedSettingIsNamedWithoutItsValue(string earlier, string later, string kind)
    {
        // The earlier text sets the kind of a value and the later one has to keep it: a text
        // followed by 7 is refused as "must be a text". Comparing the whole message also proves
        // that no value slipped into it.
        var refusal = Assert.Throws<JsonException>(() => new HostSettings(earlier, later));

        Assert.Equal($"\"APP_TOKEN\" must be {kind}.", refusal.Message);
    }

    [Fact]
    public void DeviceServicesAndReportsEndInABoundedJournal() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine(new() { Culture = "zh-TW" });
        var platform = Launch(engine);
        var file = Path.Combine(App.DataFolder, "journal.jsonl");
        Assert.Equal((true, "zh-TW"), (platform.isNetworkAvailable(), platform.GetLanguageString()));

        platform.LogEventIapSuccess(0.99f, "USD", "o1");
        platform.SetRepeatingNotifaction(1, 5000, "早", "", "a\nb");
        platform.ClearAllNotifaction();
        // Three calls and the launch make five records, since the launch writes the session and a
        // purchase writes both an attribution and an analytics record. Trim applies only to the
        // second half of the joined text: a raw string cannot open with a quote right after its
        // three, so that half starts with a space that has to go. The time is cut out by its exact
        // text, so a record stamped with another time would fail.
        Assert.Equal(
            [
                """{"kind":"attribution","event":"session","environment":"Production"}""",
                """{"kind":"attribution","event":"iap_success","revenue":0.99,"currency":"USD","transaction":"o1"}""",
                """{"kind":"analytics","event":{"eventType":"14","channel":"GOOGLE","price":"0.99","""
                    + """ "currency":"USD","orderid":"o1"}}""".Trim(),
                """{"kind":"notification","type":1,"delayMs":5000,"title":"早","subtext":"","content":"a\nb","repeats":true}""",
                """{"kind":"notificationsCleared"}""",
            ],
            File.ReadLines(file).Select(line => line.Replace("\"time\":\"2027-01-04T10:00:00\",", "")));

        for (var milliseconds = 1; milliseconds <= 10_000; milliseconds++)
            platform.VibrateOnce(milliseconds, 255);
        // The sum takes in every file whose name starts with "journal", so the limit holds for all
        // of them together and not just for the current one.
        var bytes = Directory.GetFiles(App.DataFolder, "journal*").Sum(each => new FileInfo(each).Length);
        Assert.InRange(bytes, 1, 2 * Journal.MaxBytes);
        // The bound must be kept by dropping old records: the newest one is still the last line.
        Assert.Equal(10_000, (int?)JsonNode.Parse(File.ReadLines(file).Last())?["milliseconds"]);
    });

    [Fact]
    public void TheLedgerOutlivesDamageAndKeepsPurchasesOfOneInstantApart() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var file = Path.Combine(App.DataFolder, Ledger.FileName);
        var ledger = new Ledger(file);
        ledger.Add("a", "10003");
        ledger.Add("b", "10004");
        // Writing a changed copy of a purchase replaces it when the file is read again: order "a"
        // is listed once, as consumed.
        ledger.Write(ledger.Purchases.First() with { IsConsumed = true });
        // Two kinds of damage: a complete line that lacks the fields of a purchase, and a record
        // cut off in the middle with no line end.
        File.AppendAllText(file, "{}\n{\"time\":17");

        // The new record must not run on from the cut-off one, or "c" would be lost with it.
        new Ledger(file).Add("c", "10018");

        Assert.Equal(
            [("a", "10003", true), ("b", "10004", false), ("c", "10018", false)],
            new Ledger(file).Purchases.Select(each => (each.OrderId, each.ProductId, each.IsConsumed)));
        Assert.Contains(engine.Warnings, warning => warning.Contains("damaged line"));
    });

    /// <summary>
    /// The replies leave out their common beginning, which the last assertion puts back. A price
    /// query skips a product it does not know, such as 1 in "10004,1", and text that is not JSON
    /// still gets an answer, with an empty msg_id.
    /// </summary>
    [Theory]
    [InlineData("""{"msg_id":"900","pIdList":"10004,1"}""", """0","errorMessage":"Success","msg_id":"900","10004":"$0.99"}""")]
    [InlineData("""{"msg_id":"500","cpOrderId":"1","productId":"10001"}""", """5","errorMessage":"BadRequest","msg_id":"500"}""")]
    [InlineData("""{"msg_id":"800","cpOrderId":"1"}""", """2","errorMessage":"Failed","msg_id":"800"}""")]
    [InlineData("""{"msg_id":"400"}""", """4","errorMessage":"NotSupported","msg_id":"400"}""")]
    [InlineData("pay me", """5","errorMessage":"BadRequest","msg_id":""}""")]
    public void TheStoreAnswersEveryRequestOnALaterFrame(string request, string reply) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var replies = new List<string>();

        AndroidNative.AndroidNativeStringCallback(Launch(engine).GetSDK()?.m_platformMgr, request, replies.Add);

        // Nothing may arrive inside the call itself; the reply needs the next frame.
        Assert.Empty(replies);
        engine.Step();
        Assert.Equal(["{\"errorCode\":\"" + reply], replies);
    });

    /// <summary>
    /// Attaches the host before Init and lets one frame run, so callers get a manager that has
    /// started. The session record that heads the journal comes from this start.
    /// </summary>
    private static PlatformManager Launch(HeadlessEngine engine)
    {
        DesktopHost.Attach();
        PlatformManager.GetInstance().Init();
        engine.Step();
        return PlatformManager.GetInstance();
    }
}
