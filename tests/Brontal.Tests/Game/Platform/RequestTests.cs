/*
 * Checks the JSON text exchanged with the host in both directions. Records based on
 * PlatformInfoBase collect keys and write them with ToJsonString, while PlatformReply reads a
 * reply and decides whether it was a success. The written texts are compared as exact strings, so
 * key order and escapes count too.
 */
namespace Brontal.Tests;

public sealed class RequestTests
{
    [Fact]
    public void RecordsWriteTheirKeysInOrder()
    {
        var pay = new GooglePayInfo();
        pay.setCpOrderId("7\"\n");
        pay.setProductId("中<");
        var prices = new AppleStoreQuerySkuDetailsInfo();
        prices.setProductIdList("a,b");

        // Only quote, backslash and control characters are escaped; the host reads every other one as it is.
        var consume = new GoogleConsumeProductInfo();
        consume.setCpOrderId("\U0001F916\u2028\u00e9\\\u0001\t");

        // Half of a surrogate pair stands for no character: it is replaced, and what follows it is kept.
        var halves = new GoogleConsumeProductInfo();
        halves.setCpOrderId("lone\uD800x\uDC00\uD83E");
        (PlatformInfoBase Record, string Text)[] cases =
        [
            (new PlatformInfoBase(), """ "0","msg_id":"-1","msg_method":""} """),
            (pay, """ "215","msg_id":"500","cpOrderId":"7\"\n","productId":"中<"} """),
            (prices, """ "339","msg_id":"900","pIdList":"a,b"} """),
            (consume, "\"215\",\"msg_id\":\"800\",\"cpOrderId\":\"\U0001F916\u2028\u00e9\\\\\\u0001\\t\"}"),
            (halves, "\"215\",\"msg_id\":\"800\",\"cpOrderId\":\"lone\uFFFDx\uFFFD\uFFFD\"}"),
            (new GoogleQueryPurchaseHistoryInfo(), """ "215","msg_id":"1000","msg_method":""} """),
            (new SDKTextShareInfo { title = "t", text = "x", shareScene = EWXShareScene.WXSceneFavorite },
                """ "0","msg_id":"700","ObjectType":"1","Scene":"3","Title":"t","Text":"x","Description":"","ImagePath":""} """),
            (new SDKFileShareInfo { filePath = "f" },
                """
                "0","msg_id":"700","ObjectType":"6","Scene":"1","Title":"","Description":"","ImagePath":"","FilePath":"f"}
                """),
        ];

        // The shared beginning of the texts is added here. Trim removes the padding that the raw
        // literals need, because a quote may not touch their delimiter.
        Assert.All(cases, each => Assert.Equal("{\"msg_channel\":" + each.Text.Trim(), each.Record.ToJsonString()));
    }

    [Fact]
    public void ARepeatedKeyKeepsItsPlaceAndIsReported() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var record = new SDKLoginInfoBase();
        record.AddMessage("a", "1");
        record.AddMessage("b", null);
        record.AddMessage("a", "2");
        // Writing once already adds the message keys; the second text must neither repeat them nor
        // report them as repeated.
        record.ToJsonString();

        // Key a keeps the first place but takes the later value 2, and b is written as a bare
        // null.
        Assert.Equal("""{"a":"2","b":null,"msg_channel":"0","msg_id":"300","msg_method":""}""", record.ToJsonString());
        Assert.Equal(["repeat key:a"], engine.TakeErrors());
        record.ClearMessage();
        Assert.StartsWith("{\"msg_channel\"", record.ToJsonString());
    });

    /// <summary>
    /// Zero counts as a string or as a number. The text must also be one whole, valid JSON object:
    /// half a surrogate pair in another field, a missing brace or an array makes it a failure, as
    /// does empty or null input.
    /// </summary>
    [Theory]
    [InlineData("""{"errorCode":"0"}""", true)]
    [InlineData("""{"errorCode":0,"more":{}}""", true)]
    [InlineData("""{"errorCode":"3"}""", false)]
    [InlineData("""{"errorCode":"fine"}""", false)]
    [InlineData("""{"errorCode":null}""", false)]
    [InlineData("""{"account":"me"}""", false)]
    [InlineData("""{"errorCode":"0","cut":"\ud800"}""", false)]
    [InlineData("""{"errorCode":"0" """, false)]
    [InlineData("[0]", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyErrorCodeZeroIsASuccess(string? text, bool succeeded) =>
        Assert.Equal(succeeded, new PlatformReply(text).Succeeded);
}
