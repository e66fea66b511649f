using System.Globalization;
using System.Text.Json.Nodes;

namespace Brontal.Tests;

/// <summary>Every saved value that the game's arithmetic works on, at its bound and one past it: at the bound, a save loads,
/// plays a day and saves again without a fault; past it, the save is damage, and the last good copy is used.</summary>
/// <remarks>The stamps are walked by <see cref="StampBoundsTests"/>, side by side with the rest.</remarks>
public sealed class SaveBoundsTests(EveryRecordPlayed played)
{
    private const string LastGoodCopy = "last good copy";

    private static readonly TimeSpan s_Second = TimeSpan.FromSeconds(1);

    // The values that no arithmetic of the game touches: flags, kinds, lists, and the ids of table rows, of which an unknown
    // one finds no row and is left alone.
    private static readonly Dictionary<int, string> s_Unbounded = new()
    {
        [1] = "Id IsUpdate CurrentRoleId IsFinishGuide GrowLevel",
        [3] = "Id IsUpdate RoleId SystemId IsLock QualityLevel FinishList IsEquip",
        [4] = "Id IsUpdate RoleId Sort QualityLevel PartsList",
        [5] = "Id IsUpdate LockType QualityLevel SystemList FinishList IsGuide RewardClaimed",
        [6] = "Id IsUpdate ItemID Source",
        [7] = "Id IsUpdate",
        [9] = "Id IsUpdate Rewarded",
        [10] = "Id IsUpdate Rewarded",
        [11] = "Id IsUpdate IsLock PartId FinishList",
        [12] = "Id IsUpdate tableId",
        [13] = "Id IsUpdate RewardId",
        [14] = "Id IsUpdate",
        [16] = "Id IsUpdate IsFinish IsOpen",
        [17] = "Id IsUpdate",
        [18] = "Id IsUpdate GiftType GiftStatus EventType RoleId PartId",
        [19] = "Id IsUpdate status",
        [20] = "Id IsUpdate RefitStatus",
    };

    /// <summary>By module and key: the value at the bound and the value one past it, from the record as it was played.</summary>
    private static readonly Dictionary<string, Bound> s_Bounds =
        new[]
        {
            Count(1, "CoinProduceTotal", RecordBounds.MostCoins, 1.000000000000001e300),
            Relative(1, "CoinCostTotal", "CoinProduceTotal", record => record.GetDouble("CoinProduceTotal") * (1 + 1e-12)),
            Relative(1, "DiamondCostTotal", "DiamondProduceTotal", record => record.GetULong("DiamondProduceTotal") + 1),
            Relative(1, "DiamondFromShopCostTotal", "DiamondFromShopProduceTotal",
                record => record.GetULong("DiamondFromShopProduceTotal") + 1),
            Count(1, "DiamondProduceTotal", ulong.MaxValue, (UInt128)ulong.MaxValue + 1),
            Count(1, "DiamondFromShopProduceTotal", ulong.MaxValue, (UInt128)ulong.MaxValue + 1),
            Count(1, "DoubleSpeedTime", RecordBounds.LongestBoost, RecordBounds.LongestBoost + 1),
            Count(1, "OnlineTotalTime", (long)RecordBounds.LongestTime.TotalSeconds, (long)RecordBounds.LongestTime.TotalSeconds + 1),
            Count(1, "LastBuyLimitGiftTime", 9999_12_31, 9999_12_32),
            Text(1, "DeviceId", AccountData.LongestDeviceId),
            Count(3, "CurrentLevel", RecordBounds.HighestLevel, RecordBounds.HighestLevel + 1),
            Computed(5, "CurrentLevel", RobotsHighest),
            Computed(5, "MaxLevel", RobotsHighest),
            Count(11, "CurrentLevel", RecordBounds.HighestLevel, RecordBounds.HighestLevel + 1),
            Count(20, "Current", RecordBounds.HighestLevel, RecordBounds.HighestLevel + 1),
            Count(14, "value", RecordBounds.HighestMultiplier, RecordBounds.HighestMultiplier * (1 + 1e-12)),
            Count(9, "UnpaidTime", RecordBounds.LongestTime.ToString("c"), (RecordBounds.LongestTime + s_Second).ToString("c")),
            Count(9, "Max_OffLineTime", RecordBounds.LongestPaidAbsence, RecordBounds.LongestPaidAbsence + 1),
            Count(9, "Max_OffLineRate", RecordBounds.WholeShare, RecordBounds.WholeShare + 1),
            Count(10, "Days", RecordBounds.MostDays, RecordBounds.MostDays + 1),
            Count(13, "CountRefreshEveryDay", RecordBounds.MostTimes, RecordBounds.MostTimes + 1),
            Count(13, "CountAdd", int.MaxValue, int.MaxValue + 1L),
            Count(13, "SpinCount", RecordBounds.MostTimes, RecordBounds.MostTimes + 1),
            Count(17, "countRemain", RecordBounds.MostTimes, RecordBounds.MostTimes + 1),
            Count(19, "progress", RecordBounds.MostTimes, RecordBounds.MostTimes + 1),
            Count(6, "ItemCount", ulong.MaxValue, (UInt128)ulong.MaxValue + 1),
        }
        .Concat(new[]
        {
            (1, "RegisterData"), (6, "Time_Get"), (9, "LastSeenTime"), (10, "LoginTime"), (10, "LoginEndTime"),
            (12, "buyTime"), (13, "RefreshTime"), (17, "lastResetTime"), (18, "OpenTime"), (19, "lastResetTime"),
        }.SelectMany(stamp => Moments(stamp.Item1, stamp.Item2)))
        .ToDictionary(bound => $"{bound.Module} {bound.Key}{bound.Side}");

    public static TheoryData<string> Cases => [.. s_Bounds.Where(bound => bound.Value.Side == "").Select(bound => bound.Key)];

    public static TheoryData<string> StampCases => [.. s_Bounds.Where(bound => bound.Value.Side != "").Select(bound => bound.Key)];

    // Driven by what the records write: a value that is added with no bound fails here.
    [Fact]
    public void EverySavedValueHasABoundOrIsNoneThatTheGameAddsTo()
    {
        using var player = Start(played);
        var bounded = s_Bounds.Values.Select(bound => (bound.Module, bound.Key)).ToHashSet();
        List<string> missing = [];
        var records = player.Launch(game =>
        {
            game.WaitForHall();
            return Records().ToList();
        });
        foreach (var (module, _, record) in records)
        {
            foreach (var (key, _) in record)
            {
                if (!bounded.Contains((module, key)) && !s_Unbounded[module].Split(' ').Contains(key))
                    missing.Add($"{module} {key}");
            }
        }

        Assert.Empty(missing.Distinct());
        Assert.Equal(s_Unbounded.Keys.Order(), records.Select(entry => entry.Module).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AtItsBoundAValuePlaysADayAndPastItIsDamage(string name) => Walk(played, name);

    /// <summary>Plays the save with the value at its bound, across a day, and loads it with the value one past.</summary>
    internal static void Walk(EveryRecordPlayed played, string name)
    {
        var bound = s_Bounds[name];
        using var player = Start(played);
        player.Launch(game =>
        {
            game.WaitForHall();
            Change(bound.Module, bound.Key, bound.At);
            game.Kill();
        });
        player.StayAway(TimeSpan.FromHours(1));
        player.Play(game =>
        {
            // Across midnight: the wheel, a task, the production and the time played all count on, and the sign-in with
            // them.
            Assert.Empty(game.Shell.Messages);
            game.Model<SpinModel>().SpendCount();
            game.RaisePart(Ids.Feet, 100);
            game.Idle(TimeSpan.FromMinutes(1));
            game.SetClock(Clock.Now.Date.AddDays(1).AddSeconds(-30));
            game.Idle(TimeSpan.FromMinutes(1));
            game.TakeGreetings();
            game.Model<SpinModel>().SpendCount();
            game.RaisePart(Ids.Feet, 200);
            game.Idle(TimeSpan.FromMinutes(1));
            Assert.Empty(GameEntry.Model.FindImpossible());
        });

        // The copy kept at this start holds the value at its bound.
        player.Launch(game =>
        {
            game.WaitForHall();
            Assert.Empty(game.Shell.Messages);
            Change(bound.Module, bound.Key, bound.Past);
            game.Kill();
        });
        Assert.Empty(Directory.GetFiles(player.Folder.Path, "save.damaged-*.db"));
        player.Launch(game =>
        {
            game.WaitForHall();
            Assert.Contains(LastGoodCopy, Assert.Single(game.Shell.Messages));
        });
        Assert.Single(Directory.GetFiles(player.Folder.Path, "save.damaged-*.db"));
    }

    private static Bound Count<T>(
        int module, string key, T at, object past) =>
        new(module, key, "", _ => JsonNode.Parse(Json(at)), _ => JsonNode.Parse(Json(past)));

    private static Bound Computed(int module, string key, Func<JsonObject, long> at) =>
        new(module, key, "", record => at(record), record => at(record) + 1);

    // A robot's level sums those of its parts.
    private static long RobotsHighest(JsonObject robot) =>
        (long)RecordBounds.HighestLevel * GameEntry.Table.Culture.GetPartsByRoleId(robot.GetInt("Id")).Count;

    private static Bound Relative<T>(
        int module, string key, string bound, Func<JsonObject, T> past) =>
        new(module, key, "", record => record[bound]?.DeepClone(), record => JsonNode.Parse(Json(past(record))));

    private static Bound Text(
        int module, string key, int longest) =>
        new(module, key, "", _ => JsonValue.Create(new string('x', longest)), _ => JsonValue.Create(new string('x', longest + 1)));

    // Both ends: a moment before the clocks of machines begin, and one further ahead than a clock is ever set.
    private static IEnumerable<Bound> Moments(
        int module, string key) =>
    [
        new(module, key, " earliest", _ => Stamp(Possible.Earliest), _ => Stamp(Possible.Earliest - s_Second)),
        new(module, key, " latest", _ => Stamp(Possible.Latest), _ => Stamp(Possible.Latest + TimeSpan.FromDays(1))),
    ];

    private static JsonNode Stamp(DateTime moment) =>
        JsonValue.Create(DateTime.SpecifyKind(moment, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture));

    private static string Json(object? value) => value switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        string text when !text.All(char.IsAsciiDigit) => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    private static Player Start(EveryRecordPlayed played)
    {
        var player = new Player(new HeadlessOptions { LocalTime = played.End });
        foreach (var file in Directory.GetFiles(played.Folder))
            File.Copy(file, player.Folder[Path.GetFileName(file)]);
        return player;
    }

    /// <summary>Sets the key of the module's first record in the save, and not in the copy, which the game kept at its start.
    /// </summary>
    private static void Change(int module, string key, Func<JsonObject, JsonNode?> value)
    {
        var (_, path, record) = Records().First(entry => entry.Module == module);
        record[key] = value(record);
        GameEntry.Setting.SetScrambled(path, record.ToJsonString());
        Prefs.Commit();
    }

    /// <summary>Every saved record, by module, in the order of its key.</summary>
    private static IEnumerable<(int Module, string Path, JsonObject Record)> Records() => Prefs.Keys
        .Where(key => key.StartsWith("Brontal.ModuleData.", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(key => (int.Parse(key.Split('.')[2], CultureInfo.InvariantCulture), key,
            Assert.IsType<JsonObject>(JsonNode.Parse(GameEntry.Setting.GetScrambled(key)))));

    /// <summary>A saved value's bound: the module, the record's key, which end, and the values at it and one past it, which
    /// may follow from the record as it was played.</summary>
    private sealed record Bound(
        int Module, string Key, string Side, Func<JsonObject, JsonNode?> At, Func<JsonObject, JsonNode?> Past);
}
