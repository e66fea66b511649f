/*
 * Damages a save in one chosen way and checks what the next start makes of it. Damage plays a
 * game, keeps a good copy, spoils one value behind the models' backs and kills the game; the test
 * then plays the same folder again. With a copy, the game goes back to it and tells the player;
 * without one, a broken account stops the start, while a lesser record is set aside. Values that
 * are merely above the current tables are lowered instead, and values that a load would refuse are
 * kept out of the save.
 */
using System.Text.Json.Nodes;

namespace Brontal.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The last two parts of a key are the number of the module and the Id of the record, here 1
    /// and 1109.
    /// </summary>
    private const string AccountKey = "Brontal.ModuleData.1.1109";
    private const string OffLineKey = "Brontal.ModuleData.9.0";

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees the folder of another.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData(AccountKey, "raw", "garbage")]
    [InlineData(AccountKey, "raw", "\"not*base64\"")]
    [InlineData(AccountKey, "number", "")]
    [InlineData(AccountKey, "deleted", "")]
    [InlineData(AccountKey, "json", """{"Id":1109,"CurrentRo""")]
    [InlineData(AccountKey, "json", """{"Id":1109,"CurrentRoleId":1,"CoinProduceTotal":"many"}""")]
    [InlineData(AccountKey, "json", """{"Id":1109,"CurrentRoleId":99}""")]
    [InlineData("Brontal.Module.1", "deleted", "")]
    [InlineData("Brontal.Module.3", "json", "{}")]
    [InlineData("Brontal.ModuleData.3.1001", "number", "")]
    [InlineData("Brontal.ModuleData.5.1", "json", """{"Xd":1}""")]
    [InlineData("Brontal.ModuleData.20.101", "json", "null")]
    [InlineData("Backup", "json", "[1")]

    // Values that decode but that the game never writes.
    [InlineData(AccountKey, "set", """{"CoinProduceTotal":-1e300}""")]
    [InlineData(AccountKey, "set", """{"CoinCostTotal":1e300}""")]
    [InlineData(AccountKey, "set", """{"DoubleSpeedTime":-1}""")]
    [InlineData(AccountKey, "set", """{"DoubleSpeedTime":2147483647}""")]
    [InlineData(AccountKey, "set", """{"DiamondCostTotal":1000000000}""")]
    [InlineData(AccountKey, "set", """{"LastBuyLimitGiftTime":-20270104}""")]
    [InlineData(AccountKey, "long", "DeviceId")]
    [InlineData("Brontal.ModuleData.3.1001", "set", """{"CurrentLevel":-5}""")]
    [InlineData("Brontal.ModuleData.3.1001", "set", """{"CurrentLevel":100001}""")]
    [InlineData("Brontal.ModuleData.5.1", "set", """{"CurrentLevel":-1}""")]
    [InlineData("Brontal.ModuleData.5.1", "set", """{"CurrentLevel":2147483647,"MaxLevel":2147483647}""")]
    [InlineData("Brontal.ModuleData.5.1", "set", """{"MaxLevel":2147483647}""")]
    [InlineData(OffLineKey, "new", """{"Id":0,"LastOffLineTime":"0001-01-01T00:00:00","Max_OffLineTime":60,"Max_OffLineRate":1}""")]
    [InlineData(OffLineKey, "new", """{"Id":0,"LastSeenTime":"0001-01-01T00:00:00","Max_OffLineTime":60,"Max_OffLineRate":1}""")]
    [InlineData(OffLineKey, "new", """{"Id":0,"LastSeenTime":"2027-01-04T08:00:00","UnpaidTime":"-00:05:00","Max_OffLineTime":60}""")]
    [InlineData(OffLineKey, "new", """{"Id":0,"LastOffLineTime":"2027-01-04T08:00:00","Max_OffLineTime":4294967295}""")]
    [InlineData(OffLineKey, "new", """{"Id":0,"LastOffLineTime":"2027-01-04T08:00:00","Max_OffLineRate":10001}""")]
    [InlineData("Brontal.ModuleData.11.100004", "set", """{"CurrentLevel":-1}""")]
    [InlineData("Brontal.ModuleData.14.0", "new", """{"Id":0,"value":1e300}""")]
    [InlineData("Brontal.ModuleData.13.0", "set", """{"CountAdd":-3}""")]
    [InlineData("Brontal.ModuleData.20.104", "set", """{"Current":-1}""")]
    public void ADamagedValueGivesWayToTheLastGoodCopy(string key, string kind, string value)
    {
        // The kind says how the value is spoilt, and Damage turns it into a write; the outcome
        // expected below is the same for each kind.
        Damage(key, kind, value);

        DataRig.Play(m_Folder.Path, game =>
        {
            Assert.Contains("last good copy", Assert.Single(game.Shell.Messages));
            Assert.Equal((1000, 50), (game.Account.GetCurrentCoin(), game.Part(DataRig.FirstPart).CurrentLevel));
            // The count must stay at one although the load turned to the copy after the damaged
            // save.
            Assert.Equal(1, GameEntry.Event.Count(EventID.UpdatePartLevel));
        });

        // The damaged save is kept under a name of its own, not overwritten by the copy.
        Assert.Single(Directory.GetFiles(m_Folder.Path, "save.damaged-*.db"));

        // The copy kept since holds the good game too.
        File.Copy(m_Folder["save.copy.db"], m_Folder["save.db"], overwrite: true);
        // SQLite keeps recent writes in this log beside the database. Left there, it would belong
        // to the replaced file and could be applied to the copy. Delete does nothing if the log is
        // absent.
        File.Delete(m_Folder["save.db-wal"]);
        DataRig.Play(m_Folder.Path, game =>
        {
            Assert.Empty(game.Shell.Messages);
            Assert.Equal((1000, 50), (game.Account.GetCurrentCoin(), game.Part(DataRig.FirstPart).CurrentLevel));
        });
    }

    [Fact]
    public void ALevelAboveWhatTheTablesNowAllowIsBroughtDownToItAndNoDamage()
    {
        // As a later table that lowers the highest levels would find them.
        DataRig.Play(m_Folder.Path, game =>
        {
            // The sum of the highest levels of the robot's parts by the current tables; one more
            // is therefore above what they allow.
            var robotsHighest = game.Model<PartsModel>().GetTotalLevel(1, EQualityLevel.One);
            // Each value is above the tables but within the wider bounds of the load, so it is
            // lowered and is no damage: 201 comes down to 200, the skill's 4 to 3 and the refit's
            // 2 to 1.
            var changes = new[]
            {
                ("3.1001", """{"CurrentLevel":201}"""), ("11.100004", """{"CurrentLevel":4}"""),
                ("5.1", $$"""{"CurrentLevel":{{robotsHighest + 1}}}"""), ("20.104", """{"Current":2}"""),
            };
            foreach (var (key, change) in changes)
                GameEntry.Setting.SetScrambled($"Brontal.ModuleData.{key}", Changed($"Brontal.ModuleData.{key}", change));
            // The changes must be in the file before the game is killed, or the next start would
            // not find them.
            Prefs.Commit();
            game.Kill();
        });

        // Each is told in the log once it is found; what a later save wrote is found no more.
        for (var start = 0; start < 2; start++)
        {
            var isFirst = start == 0;
            DataRig.Play(m_Folder.Path, game =>
            {
                Assert.Empty(game.Shell.Messages);
                // The second start must find the lowered values as well, with no further change
                // made to the save.
                Assert.Equal((200, 3), (game.Part(DataRig.FirstPart).CurrentLevel, game.Skill(DataRig.FirstPartSkill).CurrentLevel));

                // The robot's level follows from its parts', and no completion is due while a part is short.
                var parts = game.Model<PartsModel>().GetPartsByRoleId(1, EQualityLevel.One);
                Assert.Equal(parts.Sum(part => part.CurrentLevel), game.Role(1).CurrentLevel);
                Assert.False(game.Role(1).IsRewardDue());

                // A refit with more purchases than it now needs is owned, with as many as it needs.
                var refit = Assert.IsType<RefitData>(game.Model<RefitModel>().Get(104));
                Assert.Equal((1, ERefitStatus.Unload), (refit.Current, refit.RefitStatus));
                if (isFirst)
                    Assert.Equal(4, game.Warnings.Count(line => line.Contains("above")));
            });
        }
    }

    [Fact]
    public void WhatTheLoadWouldRefuseIsNeverSavedAndTheLogSaysSo()
    {
        DataRig.Play(m_Folder.Path, game =>
        {
            // This level is saved by the Step that follows, and is the one that the next play must
            // find.
            game.Part(DataRig.FirstPart).AddLevel(50);
            game.Step();
            // Puts in a value that the load would refuse. AddLevel(0) leaves it at -5, and the
            // Step after it brings the refusal, logged once.
            game.Part(DataRig.FirstPart).SetCurrentLevel(-5);
            game.Part(DataRig.FirstPart).AddLevel(0);
            game.Step();
            Assert.Equal(["Not saved: Brontal.ModuleData.3.1001: CurrentLevel is -5, outside 0 to 100000, which the game never writes."],
                game.TakeErrors());
            // The refusal corrects nothing in memory: the live record still holds -5 and is still
            // reported.
            Assert.Contains(GameEntry.Model.FindImpossible(), fault => fault.StartsWith("Brontal.ModuleData.3.1001: CurrentLevel is -5"));
        });

        DataRig.Play(m_Folder.Path, game =>
        {
            Assert.Empty(game.Shell.Messages);
            Assert.Equal(50, game.Part(DataRig.FirstPart).CurrentLevel);
            Assert.Empty(GameEntry.Model.FindImpossible());
        });
    }

    [Fact]
    public void WithoutACopyAnUnreadableAccountStopsTheGameAndStaysAsItIs()
    {
        Damage(AccountKey, "raw", "garbage");
        // With the copy gone there is nothing to go back to.
        File.Delete(m_Folder["save.copy.db"]);

        var path = m_Folder.Path;
        // The second start shows that the first changed nothing: it meets the same garbage and
        // stops in the same way.
        for (var start = 0; start < 2; start++)
        {
            Fresh.Run(() =>
            {
                // The rig is built directly because LoadAll is expected to fail here, and the test
                // asks for its result itself.
                using var game = new DataRig(path);
                Assert.False(GameEntry.Model.LoadAll());
                Assert.Contains(AccountKey, Assert.Single(game.Shell.Messages));
                Assert.Equal((1, "garbage"), (App.ExitCode, Prefs.GetString(AccountKey)));
                // The stop must not cost the player the records that are still readable.
                Assert.True(Prefs.Has("Brontal.ModuleData.3.1001"));
            });
        }
    }

    [Fact]
    public void WithoutACopyALesserRecordIsSetAsideAndPlayGoesOn()
    {
        Damage("Brontal.ModuleData.13.0", "raw", "garbage");
        File.Delete(m_Folder["save.copy.db"]);
        // Read after the damage and before the next start, to be compared byte by byte with the
        // file that is set aside.
        var asFound = File.ReadAllBytes(m_Folder["save.db"]);

        DataRig.Play(m_Folder.Path, game =>
        {
            Assert.Contains("set aside", Assert.Single(game.Shell.Messages));
            // The unreadable text stays in the save under its old key with a prefix, so it is not
            // lost when a new record takes its place.
            Assert.Equal("garbage", Prefs.GetString("Damaged.Brontal.ModuleData.13.0"));
            // The coins come from the untouched account; the three spins cannot come from the
            // garbage and are those of a new record.
            Assert.Equal((1000, 3), (game.Account.GetCurrentCoin(), game.Model<SpinModel>().GetSpinCount()));
        });

        Assert.Equal(asFound, File.ReadAllBytes(Assert.Single(Directory.GetFiles(m_Folder.Path, "save.damaged-*.db"))));
    }

    [Theory]
    [InlineData("zh-CN", "存档已损坏", "将开始新游戏")]
    [InlineData("zh-HK", "存檔已損壞", "將開始新遊戲")]
    [InlineData("de-DE", "Your saved game", "a new game begins")]
    public void ThePlayerIsToldInTheSystemsLanguageBeforeAnyTableHasLoaded(string culture, string opening, string newGame)
    {
        // The whole file is unreadable and the folder holds no copy, so a new game is all that the
        // message can announce.
        File.WriteAllText(m_Folder["save.db"], "This is no database.");
        var path = m_Folder.Path;
        Fresh.Run(() =>
        {
            // Building the engine is enough to raise the message; no model is loaded here.
            using var engine = new HeadlessEngine(new() { DataFolder = path, Culture = culture });
            var message = Assert.Single(engine.Shell.Messages);
            Assert.StartsWith(opening, message);
            Assert.Contains(newGame, message);
            // A culture without a text of its own gets the English one, and the Chinese texts must
            // have no English mixed in.
            Assert.Equal(culture == "de-DE", message.Contains("saved game", StringComparison.Ordinal));
        });
    }

    /// <summary>The record as it was saved, with the keys of <paramref name="changes"/> set to their values there.</summary>
    private static string Changed(string key, string changes)
    {
        var record = Assert.IsType<JsonObject>(JsonNode.Parse(GameEntry.Setting.GetScrambled(key)));
        // A JsonNode can have one parent only, so the value is cloned before it goes into the
        // record; assigning it directly would throw. A key that the record lacks is added.
        foreach (var (name, value) in Assert.IsType<JsonObject>(JsonNode.Parse(changes)))
            record[name] = value?.DeepClone();
        return record.ToJsonString();
    }

    /// <summary>Leaves a save with one damaged value, beside a good copy of it.</summary>
    private void Damage(string key, string kind, string value) => DataRig.Play(m_Folder.Path, game =>
    {
        // Added to the 90 coins of a new account, this makes the 1000 that the tests look for.
        game.Account.AddCoinProduce(910);
        // Kept before anything is spoilt, so the damage below reaches the save alone.
        Prefs.KeepCopy();
        game.UnlockParts(2);

        // Worked out before the Delete below, since Changed reads the record that is still in the
        // save. The long text is one character over the bound.
        var json = kind switch
        {
            "set" => Changed(key, value),
            "long" => Changed(key, $$"""{"{{value}}":"{{new string('x', AccountData.LongestDeviceId + 1)}}"}"""),
            _ => value,
        };
        Prefs.Delete(key);
        // Raw text and plain numbers are written without scrambling, so reading them back as a
        // record already fails. The other kinds are scrambled properly and fail, if at all, on
        // their content.
        if (kind == "raw")
            Prefs.SetString(key, value);
        else if (kind == "number")
            Prefs.SetInt(key, 5);
        else if (kind != "deleted")
            GameEntry.Setting.SetScrambled(key, json);
        // A new record also needs its module's list of ids, or nothing would point to it.
        // Brontal.ModuleData.9.0 is cut to its first three parts and becomes Brontal.Module.9,
        // which lists the id 0.
        if (kind == "new")
            GameEntry.Setting.SetScrambled(string.Join('.', key.Split('.')[..3]).Replace("ModuleData", "Module"), "[0]");
        Prefs.Commit();
        game.Kill();
    });
}
