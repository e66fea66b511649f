/*
 * Pins the stored form of saved records, so that a change to a key, a property name or the byte
 * scrambling fails here. Most tests play a game through DataRig and then look at what it left in
 * Prefs. Scramble builds the expected stored text by its own arithmetic, while ReadRecords goes
 * through the game's reader; the two together check both directions. Resave writes loaded records
 * out again, which shows whether anything was lost between reading and writing.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Brontal.Tests;

public sealed class SaveFormatTests
{
    [Fact]
    public void ARecordIsQuotedBase64OfItsJsonUnderTheBuildKey() => DataRig.Play(game =>
    {
        // An odd number above 2^53 has no exact double, so an id that passed through one on its
        // way to JSON would come out changed.
        const ulong BeyondDouble = 639_345_000_000_000_001;
        game.Model<ShopModel>().Buy(BeyondDouble, 10004, out _);

        // Compared as exact text, so property order counts as well: the record's own values come
        // first, then Id and IsUpdate.
        var json = """{"tableId":10004,"buyTime":"2027-01-04T09:00:00.02Z","Id":639345000000000001,"IsUpdate":true}""";
        // Two keys belong together: the module key lists the ids as a JSON array, and each id then
        // names its own record key.
        Assert.Equal(Scramble("[639345000000000001]"), Prefs.GetString("Brontal.Module.12"));
        Assert.Equal(Scramble(json), Prefs.GetString("Brontal.ModuleData.12.639345000000000001"));
    });

    [Fact]
    public void EveryRecordKeepsItsKeysAndReadsBackWhatItWrote()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var written = Fresh.Run(() =>
        {
            using var game = new DataRig(path);
            game.Login();
            game.Step();
            game.UnlockParts(5);
            game.StartOver(EBackupType.Prestige);
            game.UnlockParts(3);
            // The sum is 0.30000000000000004, which survives only if all its digits are written.
            game.Account.AddCoinProduce(0.1 + 0.2);
            // 18446744073709551594 is too large for a signed 64-bit integer and too fine for a
            // double, so only a true unsigned path keeps it.
            game.Account.AddDiamondFromShopProduce(ulong.MaxValue - 21);
            game.Account.AddDiamondCost(ulong.MaxValue - 7);
            game.Account.UpdateOnlineTotalTime(3600);
            game.Model<ItemModel>().AddItem(new ItemInfo().Init(ItemIds.Advert, 1), EItemSource.Box);
            game.Model<OffLineModel>().RefreshOffLineData(0, 0);
            game.Model<OffLineModel>().SaveData(refreshTime: true);
            game.Model<EveryDayRewardModel>().Login();
            game.Step();
            // ReadRecords is lazy. ToArray takes the values while this run's Prefs are current;
            // otherwise the second run's would be read.
            return ReadRecords().ToArray();
        });

        // The same folder is opened again, so these records come from what the first run stored.
        DataRig.Play(path, game =>
        {
            (int Module, string Keys)[] expected =
            [
                (1, "DeviceId CoinCostTotal CoinProduceTotal DiamondCostTotal DiamondProduceTotal DiamondFromShopCostTotal "
                    + "DiamondFromShopProduceTotal CurrentRoleId DoubleSpeedTime IsFinishGuide OnlineTotalTime GrowLevel "
                    + "RegisterData LastBuyLimitGiftTime"),
                (3, "RoleId SystemId IsLock CurrentLevel QualityLevel FinishList IsEquip"),
                (4, "RoleId Sort QualityLevel PartsList"),
                (5, "CurrentLevel MaxLevel LockType QualityLevel SystemList FinishList IsGuide RewardClaimed"),
                (6, "ItemID ItemCount Time_Get Source"),
                (9, "LastSeenTime UnpaidTime Max_OffLineTime Max_OffLineRate Rewarded"),
                (10, "LoginTime LoginEndTime Rewarded Days"),
                (11, "IsLock PartId CurrentLevel FinishList"),
                (13, "CountRefreshEveryDay RefreshTime CountAdd RewardId SpinCount"),
                (14, "value"),
                (16, "IsFinish IsOpen"),
                (17, "lastResetTime countRemain"),
                (18, "GiftType GiftStatus OpenTime EventType RoleId PartId"),
                (19, "progress lastResetTime status"),
                (20, "RefitStatus Current"),
            ];
            foreach (var (module, keys) in expected)
            {
                // The closing dot keeps module 1 from matching modules 10 to 20.
                var prefix = $"Brontal.ModuleData.{module}.";
                var record = ReadRecords().First(entry => entry.StartsWith(prefix, StringComparison.Ordinal));
                // Splitting into two parts at most cuts at the first space only, so spaces inside
                // the JSON stay in the value.
                var json = Assert.IsType<JsonObject>(JsonNode.Parse(record.Split(' ', 2)[1]));
                // Both sides are sorted, so order is free here, but a missing, renamed or added
                // property fails.
                Assert.Equal($"Id IsUpdate {keys}".Split(' ').Order(), json.Select(entry => entry.Key).Order());
            }

            // What is in memory after the restart, written out again, is what the first run left.
            Resave<AccountModel, AccountData>();
            Resave<PartsModel, PartsData>();
            Resave<SystemModel, SystemData>();
            Resave<SkillModel, SkillData>();
            Resave<OffLineModel, OffLineData>();
            Resave<EveryDayRewardModel, EveryDayRewardData>();
            Resave<SpinModel, SpinData>();
            Resave<PrestigeModel, PrestigeData>();
            Resave<GuideModel, GuideData>();
            Resave<GiftModel, GiftData>();
            Resave<DayTaskModel, DayTaskData>();
            Resave<RefitModel, RefitData>();
            // Role 1 and the only item are saved one by one; Single fails if the item list has
            // grown or emptied.
            game.Model<RoleModel>().SaveData(game.Role(1));
            game.Model<ItemModel>().SaveData(game.Model<ItemModel>().Records.Single());
            Assert.Equal(written, ReadRecords());
        });
    }

    [Fact]
    public void SettingsArePlainAndOutliveAReset() => DataRig.Play(game =>
    {
        Assert.True(GameEntry.Setting.GetBool(EGameConfig.Vibra, true));
        GameEntry.Setting.SetBool(EGameConfig.HasShowedStar, true);
        GameEntry.Setting.SetFloat(EGameConfig.Music, 0.25f);
        // Written past the settings class, to plant a number that is neither 0 nor 1.
        Prefs.SetInt("Brontal.Zadira.Vibra", 7);

        game.StartOver(EBackupType.Reset);

        Assert.Equal((1, 0.25f), (Prefs.GetInt("Brontal.Zadira.HasShowedStar"), Prefs.GetFloat("Brontal.Zadira.Music")));
        // The default is false this time, so true can come only from the stored 7: it outlived the
        // reset and counts as true.
        Assert.True(GameEntry.Setting.GetBool(EGameConfig.Vibra, false));
    });

    [Fact]
    public void MissingKeysReadAsDefaultsAndAMissingRecordIsSkipped() => Fresh.Run(() =>
    {
        using var game = new DataRig();
        // The index names two ids but only 1109 has a record, so 7 must be passed over without
        // failing the load.
        Prefs.SetString("Brontal.Module.1", Scramble("[7,1109]"));
        Prefs.SetString(
            "Brontal.ModuleData.1.1109", Scramble("""{"Id":1109,"IsUpdate":false,"CurrentRoleId":1,"DeviceId":"钢"}"""));

        Assert.True(GameEntry.Model.LoadAll());

        var account = Assert.Single(game.Account.Records);
        // IsUpdate was stored as false yet is true once loaded. The device id takes three bytes in
        // UTF-8, which shows that bytes are scrambled, not characters.
        Assert.Equal((true, "钢"), (account.IsUpdate, account.DeviceId));
        Assert.Equal((EGrowLevel.Ten, Clock.Now), (account.GrowLevel, account.RegisterData));
        // Saving rewrites the index from the records in memory, which drops the id that had no
        // record.
        game.Account.ForeSaveData(account);
        Assert.Equal("[1109]", GameEntry.Setting.GetModule(EModuleType.Account));
    });

    [Fact]
    public void ClearingDeletesEveryRecordAndIgnoresWritesUntilTheNextLoad() => DataRig.Play(game =>
    {
        var control = game.Control<ItemControl>();
        game.BackUpAndClear(EBackupType.Reset);
        // These writes follow the clear with no load between them, so the empty record list below
        // proves they were dropped.
        GameEntry.Model.UpdateModelData(EModuleType.Spin, """{"Id":0}""");
        game.Model<OffLineModel>().SaveData(refreshTime: true);
        GameEntry.Model.UpdateModelData(EModuleType.MAX, "{}");

        game.ExpectError("MAX module no exist!");
        Assert.Empty(ReadRecords());
        Assert.Equal("[]", GameEntry.Setting.GetModule(EModuleType.Parts));
        Assert.Equal((0, 0), (GameEntry.Event.Count(EventID.AddItem), GameEntry.Event.Count(UIEvent.RefreshPartLevel)));
        // Clearing also discards the controls: their event handlers are gone and the next request
        // builds a new one.
        Assert.NotSame(control, game.Control<ItemControl>());
    });

    /// <summary>
    /// XORs each UTF-8 byte with the key byte at its position modulo 51, so byte 51 meets key byte
    /// 0 again, then wraps the Base64 in quotes. The key must have at least 51 bytes for a text
    /// that long.
    /// </summary>
    private static string Scramble(string json)
    {
        var key = Encoding.UTF8.GetBytes(BuildSettings.Get("BuildKey"));
        var bytes = Encoding.UTF8.GetBytes(json).Select((value, i) => (byte)(value ^ key[i % 51]));
        return $"\"{Convert.ToBase64String([.. bytes])}\"";
    }

    /// <summary>
    /// Gives "key json" lines in ordinal key order, so two runs compare line by line. The prefix
    /// leaves out the id lists and the settings.
    /// </summary>
    private static IEnumerable<string> ReadRecords() => Prefs.Keys
        .Where(key => key.StartsWith("Brontal.ModuleData.", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(key => $"{key} {GameEntry.Setting.GetScrambled(key)}");

    /// <summary>
    /// The check for records comes first because an empty model would write nothing and the later
    /// comparison would pass without testing it.
    /// </summary>
    private static void Resave<TModel, TData>() where TModel : ModelBase<TData> where TData : DataBase<int>, new()
    {
        var model = GameEntry.Model.Get<TModel>();
        Assert.NotEmpty(model.Records);
        model.GetAll().ForEach(model.SaveData);
    }
}
