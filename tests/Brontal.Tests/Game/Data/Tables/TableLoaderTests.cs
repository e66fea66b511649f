/*
 * Feeds small tables to the loaders and checks both the parsing and the lookups built on it. Tests
 * of the parser call LoadText with raw tabs and their own error callback. The others use
 * TableFixture.With, which adds the leading and note columns and throws on a bad row, so a typing
 * slip in a test row shows at once. Tests that touch shared state such as GameEntry, Chance or
 * Device run inside Fresh.Run.
 */
namespace Brontal.Tests;

public sealed class TableLoaderTests
{
    /// <summary>
    /// Column 0 is ignored, column 1 is the id, column 2 a note and values start at column 3. In
    /// the last case the header, the lone 3, the blank line and the row without an id yield
    /// nothing, and the extra column is ignored.
    /// </summary>
    [Theory]
    [InlineData("a\t1\t\t7\r\nb\t2\t\t8")]
    [InlineData("\t1\t\t7\n\r\t2\t\t8\n\r")]
    [InlineData("\t1\t\t7\r\r\t2\t\t8\r\n")]
    [InlineData("# Id:\t\tNote\tName\n3\n\t1\t\t7\textra\n\n\t\t\t7\n\t2\t\t8\n")]
    public void AnyLineEndSplitsRowsAndNotesAreSkipped(string text)
    {
        var table = new Information_TableLoader();
        // Any report fails the test, so skipped lines must be skipped silently.
        table.LoadText(text, (id, error) => Assert.Fail($"{id}: {error}"));
        Assert.Equal([(1, 7), (2, 8)], table.GetAll().Select(row => (row.Id, row.Name)));
    }

    [Fact]
    public void ABadRowIsReportedAndTheRestLoad()
    {
        var table = new Item_TableLoader();
        List<string> faults = [];
        // The second row 4 loses to the first, row 6 ends before column 4, and 9999999999 is
        // beyond Int32. In row 3 the empty number reads as 0 and the text keeps its spaces.
        table.LoadText(
            "\t4\t\t1\tfirst\n\t4\t\t2\tsecond\n\t5\t\tabc\tx\n\t6\t\t1\n\t7\t\t9999999999\tx\n\t3\t\t\t last ",
            (id, error) => faults.Add($"{id} {error.Message}"));

        // Rows stay in file order, 4 before 3.
        Assert.Equal([(4, 1, "first"), (3, 0, " last ")], table.GetAll().Select(row => (row.Id, row.Name, row.Icon)));
        Assert.Equal(
        [
            "4 An earlier row has the same id.",
            "5 Column 3 holds \"abc\", which is no Int32.",
            "6 Column 4 is missing.",
            "7 Column 3 holds \"9999999999\", which is no Int32.",
        ], faults);
    }

    /// <summary>
    /// Level 3 gives 2.5·9 + 10·3 + 100 = 152.5. Level 10 moves to the next row, where 0.1·10 +
    /// 16777216 has no exact float and rounds to the even neighbour. Level 21 lies past the last
    /// row and costs 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 152.5)]
    [InlineData(9, 392.5)]
    [InlineData(10, 16777216)] // 16777217 in double precision
    [InlineData(20, 16777218)]
    [InlineData(21, 0)]
    public void APriceComesFromTheRowThatCoversTheLevel(int level, double price)
    {
        // After the id come the group, the first and last level, then the factors for level
        // squared and level, and the constant. Row 1 belongs to group 2 and must not answer for
        // group 1.
        var costs = new CultureCost_TableLoader().With("1|2|0|99|1|1|1", "2|1|0|9|2.5|10|100", "3|1|10|20|0|0.1|16777216");
        Assert.Equal(price, costs.GetPartCost(1, level));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1.155)]
    public void SkillLevelsCompound(int level, double factor)
    {
        // Rates are in ten-thousandths and multiply: 500 and 1000 give 1.05 · 1.10 = 1.155 at
        // level 2. The row for level 3 and the one for skill 8 stay out.
        var effects = new SkillEffect_TableLoader()
            .With("1|0|0|7|1|2|500|0", "2|0|0|7|2|2|1000|0", "3|0|0|7|3|2|2000|0", "4|0|0|8|1|2|9000|0");
        var skill = new SkillData();
        skill.SetId(7);
        skill.SetCurrentLevel(level);
        Assert.Equal(factor, effects.GetPartSkillBuffer(skill), precision: 12);
    }

    [Fact]
    public void ListsNameItemsAndTheRobotsOwnParts() => Fresh.Run(() =>
    {
        var parts = GameEntry.Table.Culture.With(
            Part(401, "4|2", 3, "0"), Part(501, "5|1", 1, "0"), Part(502, "5|1", 2, "0"),
            Part(503, "5|1", 3, ""), Part(523, "5|2", 3, "0"));

        Assert.Equal("", Show("".ToItemList()));
        // Empty entries and entries without a count are dropped; a third number is ignored.
        Assert.Equal("1:5 2:3", Show("1*5;;7;2*3*9".ToItemList()));
        // "2_3" means system 2, number 3 of robot 5, which is part 523. An unknown pair such as
        // 9_9 keeps its count but gets id 0.
        Assert.Equal("523:1 0:4", Show("2_3*1;1_1;;9_9*4".ToPartItemList(5)));
        Assert.Equal((523, 0), (parts.GetPartIdByRSP(5, "2_3"), parts.GetPartIdByRSP(5, "2")));
        Assert.Equal((2, 0), (parts.GetPartCountUnlockFirst(5), parts.GetPartCountUnlockFirst(4)));

        string[] rewards = ["106_1", "0_5", "2_0", "2", "2_5_1", "2_5_1_9"];
        var tasks = new Task_TableLoader().With([.. rewards.Select((text, i) => $"{i}|0|1|1|{text}")]);
        // Two or four fields make a reward, three do not, and neither does a zero id or count.
        // Task 6 has no row and also gives null.
        Assert.Equal("106:1 - - - - 2:5 -", Show(Enumerable.Range(0, 7).Select(tasks.GetReward)));

        // The second argument carries its own bar and so fills two columns.
        static string Part(int id, string roleAndSystem, int number, string unlock) =>
            $"{id}|{roleAndSystem}|0|0|0|||{number}|0|0||{unlock}|1|1|1";

        static string Show(IEnumerable<ItemInfo?> items) =>
            string.Join(' ', items.Select(item => item is null ? "-" : $"{item.ItemId}:{item.ItemCount}"));
    });

    [Fact]
    public void PrizesAreDrawnByWeight() => Fresh.Run(() =>
    {
        // A fixed seed makes the counts repeatable.
        Chance.Seed(1);
        var wheel = new Turntable_TableLoader().With("1|2*1|0|", "2|2*2|1|", "3|2*3|2|", "4|2*4|1|");
        var draws = Enumerable.Range(0, 4000).CountBy(_ => wheel.Random()?.Id ?? 0).OrderBy(drawn => drawn.Key);

        // Weights 0, 1, 2 and 1 share 4000 draws as about 0, 1000, 2000 and 1000, so row 1 has no
        // entry.
        Assert.Equal([(2, 1), (3, 2), (4, 1)], draws.Select(drawn => (drawn.Key, (int)Math.Round(drawn.Value / 1000.0))));
        // When all weights are zero the first row is taken; an empty table gives null.
        Assert.Equal(8, new Turntable_TableLoader().With("8||0|", "9||0|").Random()?.Id);
        Assert.Null(new Package_TableLoader().Random());
    });

    [Fact]
    public void NoticesComeInTurnAndTheShopInItsOrder()
    {
        var notices = new Information_TableLoader().With("2|20", "1|10", "3|30");
        // The turn follows the ids, not the row order, and starts again after the last.
        Assert.Equal([10, 20, 30, 10], Enumerable.Range(0, 4).Select(_ => notices.RandomInformation()));
        Assert.Equal(0, new Information_TableLoader().RandomInformation());

        var shop = new Shop_TableLoader().With("1|6|9||||||||||", "2|7|1||||||||||", "3|0|2||||||||||");
        // Sorted by the third column, so 2 comes before 9. Row 2, with 7 in its second column, is
        // left out although its 1 would put it first.
        Assert.Equal([3, 1], shop.GetAllShop().Select(row => row.Id));
    }

    [Fact]
    public void ADeviceIsMatchedByModelThenByGraphics() => Fresh.Run(() =>
    {
        var devices = new MobileType_TableLoader().With("2||||0|0|30", "3|Mesa|||0|0|30", "7|||Desktop|0|true|60");
        Device.GraphicsName = "Mesa 25";
        Assert.Equal(7, devices.GetDeviceConfig()?.Id);
        // Only the case differs from row 7, yet the model no longer matches, so the graphics name
        // decides. It must begin with "Mesa": "Other Mesa" finds nothing.
        Device.Model = "desktop";
        Assert.Equal(3, devices.GetDeviceConfig()?.Id);
        Device.GraphicsName = "Other Mesa";
        Assert.Null(devices.GetDeviceConfig());
        Device.Platform = DevicePlatform.Android;
        Assert.Equal(2, devices.GetDeviceConfig()?.Id);
    });

    [Fact]
    public void ValuesAndTextsReadAsAskedAndAMissingOneWarns() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var define = new Define_TableLoader().With("1|0.5", "2|02:00:00", "3|soon");
        Assert.Equal(0.5f, define.GetFloat(1));
        // Only the time of day is compared, because the text holds no date.
        Assert.Equal(TimeSpan.FromHours(2), define.GetDateTime(2).TimeOfDay);
        Assert.Equal(default, define.GetDateTime(3));

        TableFixture.LoadShipped();
        var texts = GameEntry.Table.Language;
        GameEntry.Localization.SetLanguageType(LanguageType.English);
        Assert.EndsWith(" 1.27×", texts.GetString(TextIds.PrestigeTotal, 1.2700001));
        Assert.EndsWith(" 4 h, at 2 a second.", texts.GetString(TextIds.TimeTravelSkipped, 14400UL, "2"));
        // The largest unit that divides evenly is used: 5400 s is not whole hours, so it shows as
        // 90 min, and 61 s stays in seconds.
        Assert.Equal(["90 min", "61 s", "0 s"], new ulong[] { 5400, 61, 0 }.Select(texts.GetDuration));
        GameEntry.Localization.SetLanguageType(LanguageType.ChineseTraditional);
        Assert.Equal("鑽石不足", texts.GetString(TextIds.NotEnoughDiamonds));
        GameEntry.Localization.SetLanguageType(LanguageType.Arabic);
        Assert.Equal("钻石不足", texts.GetString(TextIds.NotEnoughDiamonds));

        // Neither the unreadable "soon" nor the Arabic fallback to simplified Chinese warns. The
        // list must be empty here for the first warning below to be the one about id 99.
        Assert.Empty(engine.Warnings);
        Assert.Equal((0, "99"), (define.GetInt(99), texts.GetString(99, 1)));
        Assert.Contains("Tables/Define.txt 不存在Id 99", engine.Warnings[0]);
    });
}
