/*
 * Checks the static Utility helpers and the string and JSON extensions against literal results,
 * without starting a game. Theories hold tables of edge cases, and facts group several calls on
 * one subject. Together they fix which bad or missing input falls back to a default and which
 * throws.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brontal.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Doubles round to two decimals, and one that rounds up to 1000 moves on a unit, so 999.999
    /// becomes 1K. The decimal results fit rounding to three decimals, then keeping four digits:
    /// 12345678 is 12.346M, cut to 12.34M. Whole digits stay even past four, and S is the last
    /// unit, so larger amounts grow in front of it.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("12.50", "12.5", "12.5")]
    [InlineData("999.999", "1K", "999.999")]
    [InlineData("999999.9999", "1M", "1M")]
    [InlineData("999999999999", "1T", "1T")]
    [InlineData("999999.99e12", "1Qs", "1Qs")]
    [InlineData("999.99", "999.99", "999.99")]
    [InlineData("999994999", "999.99M", "999.9M")]
    [InlineData("1000", "1K", "1K")]
    [InlineData("1005", "1.01K", "1.005K")]
    [InlineData("1996", "2K", "1.996K")]
    [InlineData("1234567", "1.23M", "1.235M")]
    [InlineData("12345678", "12.35M", "12.34M")]
    [InlineData("123456789e3", "123.46B", "123.4B")]
    [InlineData("1.5e12", "1.5T", "1.5T")]
    [InlineData("1e15", "1Q", "1Q")]
    [InlineData("1e18", "1Qs", "1Qs")]
    [InlineData("1e21", "1S", "1S")]
    [InlineData("1234.5e21", "1234.5S", "1234S")]
    [InlineData("12345.678e21", "12345.68S", "12345S")]
    [InlineData("123456.7e21", "123456.7S", "123456S")]
    public void AmountsAreShortened(string amount, string asDouble, string asDecimal)
    {
        Assert.Equal(asDouble, Utility.Common.FormatNumber(amount.ToDouble()));
        Assert.Equal(
            asDecimal,
            Utility.Common.FormatNumber(decimal.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// 90061 seconds is a day and 1:01:01, so the hours read 25. A negative span puts its sign on
    /// each part.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(90061, "25:01:01")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-3725, "-01:-02:-05")]
    public void DurationsCountTheirDaysIntoTheHours(int seconds, string text) =>
        Assert.Equal(text, Utility.Common.FormatTime(seconds));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void TheCultureChangesNothing(string culture)
    {
        // German reads the dot in 1.5 as a group separator, giving 15, and the Thai calendar shows
        // 2027 as 2570, so a helper that followed the current culture would fail here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        var record = new { Rate = 1.5, Day = new DateTime(2027, 1, 4), Kind = EMoneyType.Video };

        Assert.Equal(("1.23K", "1.234K"), (Utility.Common.FormatNumber(1234.0), Utility.Common.FormatNumber(1234m)));
        Assert.Equal((1.5f, 1.5), ("1.5".ToSingle(), "1.5".ToDouble()));
        Assert.Equal("1.5 2027", Utility.TextAPI.Format("{0} {1:yyyy}", record.Rate, record.Day));
        Assert.Equal("""{"Rate":1.5,"Day":"2027-01-04T00:00:00","Kind":3}""", Utility.JsonUtils.ToJson(record));
    }

    [Fact]
    public void AnEmptyCellIsZeroAndAMalformedOneThrows()
    {
        // An empty list cell gives null, not an empty list, while an empty item inside a list
        // counts as 0.
        Assert.Equal((0, -7, null), ("".ToInt32(), " -7 ".ToInt32(), "".ToListInt(',')));
        Assert.Equal([3, 0, 5], "3,,5".ToListInt(','));
        Assert.Equal([true, false, true, false, false], new[] { "TRUE", "False", "2", "0", "" }.Select(cell => cell.ToBoolean()));
        Assert.Throws<FormatException>(() => "yes".ToBoolean());
        Assert.Throws<OverflowException>(() => "256".ToByte());
    }

    [Fact]
    public void JsonGettersConvertWhatIsThereAndFallBackOnWhatIsNot()
    {
        var json = Assert.IsType<JsonObject>(
            JsonNode.Parse("""{"n":18446744073709551615,"s":"2","list":[1,2],"word":"Video","none":null}"""));

        Assert.Equal(
            (ulong.MaxValue, 2, EMoneyType.Diamond),
            (json.GetULong("n"), json.GetInt("s"), json.GetEnum<EMoneyType>("s")));
        // Names are case-sensitive, so S misses s and yields the empty string; a JSON null counts
        // as missing, which lets the default 7 through.
        Assert.Equal(("", 7, "18446744073709551615"), (json.GetString("S"), json.GetInt("none", 7), json.GetString("n")));
        Assert.Equal([1, 2], json.GetList<int>("list").Concat(json.GetList<int>("absent")));
        Assert.Equal((EMoneyType.Video, EMoneyType.None), (json.GetEnum<EMoneyType>("word"), json.GetEnum<EMoneyType>("none")));
        Assert.Equal((true, false), (json.Contains("word"), json.Contains("Word")));
        // A value that is present but does not convert, or is too large for an int, throws instead
        // of falling back.
        Assert.Throws<JsonException>(() => json.GetInt("word"));
        Assert.Throws<JsonException>(() => json.GetInt("n"));
    }

    [Fact]
    public void AClassIsFoundInTheGameOrInAnyOtherLoadedModule()
    {
        Assert.Equal(typeof(HallScene), Utility.Assembly.GetType("VodoRizi.Runtime.HallScene"));
        Assert.Equal(typeof(UtilityTests), Utility.Assembly.GetType("Brontal.Tests.UtilityTests"));
        Assert.Null(Utility.Assembly.GetType("HallScene"));
    }

    [Fact]
    public void TheScrambleIsTheBuildKeyRepeatedAndTheQuickFormStopsAfter512Bytes()
    {
        var key = BuildSettings.Get("BuildKey").Select(letter => (byte)letter).ToArray();
        var zeros = new byte[2000];
        // Scrambling zeros by XOR leaves the key stream itself, which makes the expected bytes
        // easy to build.
        var stream = zeros.Select((_, i) => key[i % 51]).ToArray();

        Assert.Equal([.. stream[..512], .. zeros[512..]], Utility.FileAPI.QuickDecrypt(zeros));
        Assert.Equal(stream, Utility.FileAPI.Decrypt(zeros));
        // Encrypt works in place and returns its argument, so this call turns stream back to zeros
        // and must follow the comparisons above. The check of zeros below shows that neither
        // decrypting call wrote to its input.
        Assert.Same(stream, Utility.FileAPI.Encrypt(stream));
        Assert.Equal(new byte[2000], stream);
        Assert.Equal(stream, zeros);
        Assert.Equal(
            "Code length is invalid.",
            Assert.Throws<Exception>(() => Utility.Encryption.GetXorBytes(zeros, [])).Message);
    }

    [Fact]
    public void DigestsAndBase64AreOfTheUtf8Text()
    {
        Assert.Equal("7eca689f0d3389d9dea66ae112e5cfd7", Utility.FileAPI.GetMD5WithString("你好"));
        Assert.Equal("5L2g5aW9", Utility.FileAPI.EncodeBase64("你好"));
        Assert.Equal(
            ("你好", "not base64!"),
            (Utility.FileAPI.DecodeBase64("5L2g5aW9"), Utility.FileAPI.DecodeBase64("not base64!")));
    }

    /// <summary>
    /// A leading dot starts no extension, and a slash at index 0 stays in the name. The stem is cut
    /// at the last dot even when that lies in a folder name, as in data.old/list.
    /// </summary>
    [Theory]
    [InlineData("UI/Main/UIMainWindow.bytes", "UIMainWindow", "UI/Main/UIMainWindow")]
    [InlineData("data.old/list", "list", "data")]
    [InlineData(".hidden", ".hidden", ".hidden")]
    [InlineData("/root.txt", "/root", "/root")]
    public void PathsLoseTheirExtension(string path, string name, string stem) =>
        Assert.Equal(
            (name, stem),
            (Utility.FileAPI.GetFileNameWithoutExtension(path), Utility.FileAPI.GetFilePathWithoutExtension(path)));
}
