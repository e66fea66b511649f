/*
 * Checks that saved values survive kills, damage, removal and full disks. A test plays one or more
 * runs of the game on the same folder through Play, and between or during them spoils the files by
 * hand or through Execute. Values pass from one run to the next only through save.db and its copy,
 * save.copy.db. The tests then check the values, the messages shown to the player and the damaged
 * files that were set aside.
 */
using Microsoft.Data.Sqlite;

namespace Brontal.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// Names the folder f, as the refusal test passes it; the full-disk test puts the real path in
    /// its place.
    /// </summary>
    private const string FullDiskInEnglish =
        "The data folder f cannot be used: the disk is full. Free some space on it, and start the game again.";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void AKillKeepsEveryWholeFrameAndNothingElse()
    {
        Play(engine =>
        {
            Prefs.SetInt("coins", 5);
            Prefs.SetFloat("volume", 1);
            Prefs.SetString("name", "007");
            Prefs.SetString("gone", "soon");
            engine.Step();
            Prefs.Delete("gone");
            engine.Step();
            // No step follows, so this value belongs to an unfinished frame and must be lost: the
            // next run reads 5.
            Prefs.SetInt("coins", 0);
            engine.Kill();
        });
        Play(engine =>
        {
            Assert.Equal((5, 1f, "007"), (Prefs.GetInt("coins"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
            Assert.False(Prefs.Has("gone"));
            Assert.Empty(engine.Shell.Messages);
        });
    }

    /// <summary>
    /// Held values stay out of the store through several steps and even through the end of the run,
    /// so the next run reads the default 0. Once released, they are saved when the run ends.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void HeldWritesCommitOnlyOnceReleased(bool release, int saved)
    {
        Play(engine =>
        {
            Prefs.Hold();
            Prefs.SetInt("coins", 1);
            engine.Step(3);
            if (release)
                Prefs.Release();
        });
        Play(_ => Assert.Equal(saved, Prefs.GetInt("coins")));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("header")]
    [InlineData("page")]
    [InlineData("huge")]
    public void ADamagedStoreIsSetAsideAndItsCopyUsed(string damage)
    {
        SaveCoinsWithCopy(7);
        // hex writes two characters for each byte, so this value is just over the limit: a limit
        // of 1000 would give 501 bytes and 1002 characters. The file remains a sound database, and
        // only the value's length is wrong.
        if (damage == "huge")
            Execute($"INSERT INTO prefs VALUES('name', hex(zeroblob({Possible.LongestValue / 2 + 1})))");

        var bytes = File.ReadAllBytes(m_Folder["save.db"]);
        // The first page is 4096 bytes long. "cut" ends inside the second page, "header" wipes the
        // start of the first, and "page" blanks the second while the first still reads well.
        bytes = damage switch
        {
            "empty" => [],
            "cut" => bytes[..5000],
            "header" => [.. new byte[64], .. bytes[64..]],
            "page" => [.. bytes[..4096], .. new byte[4096], .. bytes[8192..]],
            _ => bytes,
        };
        File.WriteAllBytes(m_Folder["save.db"], bytes);

        Play(engine =>
        {
            Assert.Equal(7, Prefs.GetInt("coins"));
            Assert.Contains("last good copy", Assert.Single(engine.Shell.Messages));
        });

        // The damaged file must be kept byte for byte, and the start after that must find nothing
        // left to report.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(m_Folder.Path, "save.damaged-*.db"))));
        Play(engine => Assert.Empty(engine.Shell.Messages));
    }

    [Fact]
    public void NoFlippedByteOfTheHeaderOrTheSchemaKeepsTheGameFromSaving()
    {
        SaveCoinsWithCopy(7);
        var sound = File.ReadAllBytes(m_Folder["save.db"]);
        // The places are SQLite's 100-byte header with the 12 bytes of page structure after it,
        // and the last 136 bytes of the first page, where the schema's rows lie. Each of the 248
        // places gets a folder of its own with a sound copy, and one bit is flipped there, as when
        // 0x53 becomes 0x57.
        Play(_ => Assert.All(Enumerable.Range(0, 112).Concat(Enumerable.Range(3960, 136)), place =>
        {
            using var damaged = new TempFolder();
            File.WriteAllBytes(damaged["save.copy.db"], sound);
            File.WriteAllBytes(damaged["save.db"], [.. sound[..place], (byte)(sound[place] ^ 4), .. sound[(place + 1)..]]);
            using var folder = new SaveFolder(damaged.Path);

            // Whether the store still loads or the copy steps in, the coins must be 7 and a write
            // must work. Write gets both the change and the full set of values.
            var values = folder.Load();
            values["goods"] = 1L;
            folder.Write(new() { ["goods"] = 1L }, values);

            Assert.Equal(new() { ["coins"] = 7L, ["goods"] = 1L }, folder.Load());
        }));
    }

    /// <summary>
    /// Saving 7 again leaves the value as it was, and saving 8 changes it; the damage must be
    /// noticed either way.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void AStoreDamagedDuringPlayIsWrittenAnewAndDoesNotSpoilTheCopy(int coinsAtExit)
    {
        SaveCoinsWithCopy(7);
        Play(engine =>
        {
            Prefs.KeepCopy();
            engine.Step();
            // Points the tables at a page that does not exist. The changed schema version makes
            // the game's open connection read the schema again instead of going on with the one it
            // remembers.
            Execute("PRAGMA writable_schema = ON; UPDATE sqlite_schema SET rootpage = 99; PRAGMA schema_version = 99");
            Prefs.SetInt("coins", coinsAtExit);
            // Quitting must itself write the store, as the message is checked before the run ends.
            App.Quit();
            Assert.Contains("written anew", Assert.Single(engine.Shell.Messages));
        });

        Assert.Single(Directory.GetFiles(m_Folder.Path, "save.damaged-*.db"));
        Assert.All(["save.db", "save.copy.db"], name =>
        {
            using var file = new SaveFile(m_Folder[name]);
            // Whole numbers come back from the file as long, hence the cast. A file that cannot be
            // read gives null and fails the comparison.
            Assert.Equal((long)coinsAtExit, file.ReadAll()?["coins"]);
        });
    }

    // A system that lets an open file be removed would take every later write with it.
    [Theory]
    [InlineData("save")]
    [InlineData("folder")]
    public void ASaveRemovedDuringPlayIsWrittenAgainAndThePlayerTold(string removed)
    {
        Play(engine =>
        {
            Prefs.KeepCopy();
            Prefs.SetInt("coins", 7);
            engine.Step();
            if (removed == "folder")
                Directory.Delete(m_Folder.Path, recursive: true);
            else
                Array.ForEach(Directory.GetFiles(m_Folder.Path, "save.*"), File.Delete);

            Prefs.SetInt("coins", 8);
            engine.Step();
            Assert.Contains("written there again", Assert.Single(engine.Shell.Messages));
            // The copy must be made again too, not just the store, as both files were removed.
            Assert.All(["save.db", "save.copy.db"], name =>
            {
                using var file = new SaveFile(m_Folder[name]);
                Assert.Equal(8L, file.ReadAll()?["coins"]);
            });

            // Left without a step, so the end of the run has to save it into the new store.
            Prefs.SetInt("coins", 9);
        });

        Play(engine =>
        {
            Assert.Empty(engine.Shell.Messages);
            Assert.Equal(9, Prefs.GetInt("coins"));
        });
    }

    [Theory]
    [InlineData(true, 7, "its last good copy has been loaded")]
    [InlineData(false, 0, "its copy is damaged, so a new game begins")]
    public void AMissingSaveIsTakenFromItsCopyAndThePlayerTold(bool isCopyGood, int coins, string told)
    {
        SaveCoinsWithCopy(7);
        // The pattern also takes files that SQLite may keep beside the store, but not
        // save.copy.db.
        Array.ForEach(Directory.GetFiles(m_Folder.Path, "save.db*"), File.Delete);
        if (!isCopyGood)
            File.WriteAllText(m_Folder["save.copy.db"], "not a database");

        Play(engine =>
        {
            Assert.Contains(told, Assert.Single(engine.Shell.Messages));
            Assert.Equal(coins, Prefs.GetInt("coins"));
        });

        Play(engine => Assert.Empty(engine.Shell.Messages));
        // Only a copy that could not be read is set aside.
        Assert.Equal(isCopyGood ? 0 : 1, Directory.GetFiles(m_Folder.Path, "save.damaged-copy-*.db").Length);
    }

    [Fact]
    public void ACopyThatCannotBePutInPlaceEndsTheGameAndLosesNothing()
    {
        SaveCoinsWithCopy(7);
        // A folder of this name stands in the way of the file through which the copy would be put
        // in place, so falling back must fail.
        Directory.CreateDirectory(m_Folder["save.db.draft"]);

        Play(engine =>
        {
            Assert.False(Prefs.FallBackToCopy());
            // The game is already ending with exit code 1, so this must not reach the disk; the
            // next run still finds 7.
            Prefs.DeleteAll();
            Assert.Equal(1, App.ExitCode);
            Assert.Contains("cannot be used", Assert.Single(engine.Shell.Messages));
        });

        Play(_ => Assert.Equal(7, Prefs.GetInt("coins")));
    }

    [Fact]
    public void ADamagedStoreWithoutACopyIsKeptAndANewGameBegins()
    {
        File.WriteAllText(m_Folder["save.db"], "not a database");

        Play(engine => Assert.Contains("no good copy", Assert.Single(engine.Shell.Messages)));

        Assert.Equal("not a database", File.ReadAllText(Assert.Single(Directory.GetFiles(m_Folder.Path, "save.damaged-*.db"))));
    }

    [Fact]
    public void ARunThatNeverLoadedWellLeavesTheCopyAlone()
    {
        SaveCoinsWithCopy(7);
        // This run does not call KeepCopy, so the text replaces the number in the store while the
        // copy still holds 7.
        Play(_ => Prefs.SetString("coins", "garbled"));

        Play(_ =>
        {
            Assert.True(Prefs.FallBackToCopy());
            Assert.Equal(7, Prefs.GetInt("coins"));
            // The copy can be fallen back to once in a run, so a caller that tries again after
            // each success comes to an end.
            Assert.False(Prefs.FallBackToCopy());
        });
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        Play(engine =>
        {
            // RAISE(FAIL) stops the insert but leaves the transaction open with its earlier rows.
            // The count of 0 below therefore shows that the price was taken back as well, and not
            // saved without the goods.
            Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'goods' "
                + "BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            Prefs.SetInt("price", 1);
            Prefs.SetInt("goods", 1);
            // Ten seconds leave time for further attempts, and still only one message may appear.
            engine.Wait(10);
            Assert.Contains("disk full", Assert.Single(engine.Shell.Messages));
            Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));

            Execute("DROP TRIGGER full");
            engine.Wait(3);
            Assert.Equal(2L, Execute("SELECT count(*) FROM prefs"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskAtStartIsCalledSo(bool hasSave)
    {
        using var disk = FullDisk.TryMount();
        Assert.SkipWhen(disk is null, "The system lets no test mount a disk.");
        var folder = Path.Combine(disk.Path, "data");
        // The save has to be made before the disk is filled, as nothing could be written
        // afterwards.
        if (hasSave)
            Fresh.Run(() => new HeadlessEngine(new() { DataFolder = folder }).Dispose());
        disk.Fill();

        var message = Fresh.Run(() => Assert.Throws<StartException>(() => new HeadlessEngine(new() { DataFolder = folder })).Message);
        // The words around f keep the replacement from touching other letters f in the text.
        Assert.Equal(FullDiskInEnglish.Replace("folder f ", $"folder {folder} ", StringComparison.Ordinal), message);
    }

    // A refusal within a refusal reads once, in the player's language where the box can show it, else in English; and
    // in English again where the box turns out to have no font after all.
    [Theory]
    [InlineData("zh-CN", null, true, "无法使用数据文件夹 f：磁盘已满。请释放一些空间，然后重新启动游戏。")]
    [InlineData("en-GB", App.TraditionalChinese, true, "無法使用資料夾 f：磁碟已滿。請釋放一些空間，然後重新啟動遊戲。")]
    [InlineData("zh-TW", App.English, true, FullDiskInEnglish)]
    [InlineData("zh-CN", null, false, FullDiskInEnglish)]
    [InlineData("zh-CN", App.SimplifiedChinese, false, FullDiskInEnglish)]
    public void ARefusalReadsOnceInOneLanguageThatItsBoxCanShow(string system, string? chosen, bool boxesShowChinese, string message) =>
        Fresh.Run(() =>
        {
            Device.Culture = new System.Globalization.CultureInfo(system);
            SystemLanguage.AskBoxesWith(() => boxesShowChinese);
            // A chosen language goes before the system's, so en-GB with Traditional Chinese chosen
            // reads in Chinese. Without a choice the system's language decides, and either way
            // English steps in where the box cannot show Chinese.
            if (chosen is not null)
                App.Language = chosen;
            // The inner refusal is a complete message of its own, and the outer one must take it
            // in without repeating its text.
            var shown = SaveMessages.FolderUnusable("f", SaveMessages.DiskFull);
            Assert.Equal(message, shown);
            Assert.Equal(FullDiskInEnglish, SystemLanguage.InEnglish(shown));
        });

    /// <summary>
    /// The engine that Play started holds the folder while the second SaveFolder asks for it.
    /// </summary>
    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused() => Play(_ =>
        Assert.Contains("already running", Assert.Throws<StartException>(() => new SaveFolder(m_Folder.Path)).Message));

    /// <summary>
    /// Leaves a store and a copy that both hold the coins. No step is needed, as the end of the run
    /// saves them.
    /// </summary>
    private void SaveCoinsWithCopy(int coins) => Play(_ =>
    {
        Prefs.KeepCopy();
        Prefs.SetInt("coins", coins);
    });

    /// <summary>
    /// Plays one run of the game on the test's folder. Disposing the engine ends the run and saves
    /// what is pending, unless the run was killed or its writes are held.
    /// </summary>
    private void Play(Action<HeadlessEngine> play) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine(new() { DataFolder = m_Folder.Path });
        play(engine);
    });

    /// <summary>
    /// Runs SQL on the store through a connection of its own, so during a run it sees only what the
    /// game has committed. Without pooling the file is let go at once, which matters to the tests
    /// that then read, replace or delete it. Returns the first value of the result, or null if
    /// there is none.
    /// </summary>
    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={m_Folder["save.db"]};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
