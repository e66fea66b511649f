using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brontal.Lab;

/// <summary>Damages the files of a saved game or a package, and sees that each harm meets the outcome it should.</summary>
/// <remarks>A harm that touches nothing in use, such as a flip in a free page, is made again until it does.</remarks>
internal sealed class Vandal(Random random) : IDisposable
{
    private const int Flips = 20;
    private const int Tries = 40;
    private const int NegativeLevel = -5;
    private const double ImpossibleDebt = 1e300;

    // Ten years of double production left, longer than all that the game grants could ever add up to.
    private const int ImpossibleBoost = 10 * 365 * (int)TimeSpan.SecondsPerDay;
    private const int HugeText = 8 << 20;
    private const string HostFile = "host.json";
    private const string LedgerFile = "purchases.jsonl";
    private const string Lock = "save.lock";
    private const int SecondsBetweenStarts = 10;

    private readonly Player m_Owner = new();

    // The owner's files as a kill leaves them during a later visit, with that visit's commits still in the log.
    private readonly TempFolder m_Killed = new();

    private delegate string Trial(Random chance);

    private delegate void Harm(string file, Random chance);

    public void Dispose()
    {
        m_Owner.Dispose();
        m_Killed.Dispose();
    }

    /// <summary>A line for each kind of damage, and the number of those that were not met as they should be.</summary>
    public (string[] Lines, int Failures) Report()
    {
        var good = m_Owner.Play(game =>
        {
            game.BuildRobot(game.Model<AccountModel>().GetCurrentRoleId(), level: 120, parts: 3);
            game.Give(ItemIds.Diamond, 77);
            game.Tap("UIMainWindow/StoreBtn");
            game.Tap($"Offer_{Outcomes.DiamondPack}/BtnBtn");
            game.Wait(seconds: 1);
            game.Tap("PaymentSheet/BuyBtn");
            game.WaitUntil(() => File.Exists(Path.Combine(App.DataFolder, LedgerFile)));
            game.Wait(seconds: 1);
            game.ClosePopups();
            game.Wait(seconds: 3);
            return Holdings.Of();
        });
        File.WriteAllText(m_Owner.Folder[HostFile], """{ "switches": { "jiliad_open": 1, "showgift": 1 } }""");
        var killed = m_Owner.Play(game =>
        {
            game.Wait(seconds: 3);
            CopyAll(m_Owner.Folder.Path, m_Killed.Path);
            return Holdings.Of();
        });

        (string, Harm)[] harms = [("cut short", CutShort), ("flipped bytes", Flip), ("empty", Empty)];
        (string, Harm)[] values =
        [
            ("a garbled value", Garble), ("an impossible level", Impossible), ("an impossible balance", Debt),
            ("an impossible boost", Boost), ("a huge text", Huge),
        ];
        List<(string Damage, Trial Trial)> trials = [];
        foreach (var (name, harm) in harms.Concat(values))
        {
            trials.Add(($"store, {name}", chance => DamageStore(harm, good, hasCopy: true, chance)));
            trials.Add(($"store, {name}, no copy", chance => DamageStore(harm, good, hasCopy: false, chance)));
        }

        trials.Add(("copy alone, flipped bytes", chance => DamageCopy(good, chance)));
        trials.Add(("write-ahead log, flipped bytes", chance => DamageLog(good, killed, chance)));
        trials.Add(($"{HostFile}, cut short", chance => DamageSideFile(HostFile, CutShort, good, chance)));
        trials.Add(($"{LedgerFile}, flipped bytes", chance => DamageSideFile(LedgerFile, Flip, good, chance)));

        string[] packages = ["builtin.pak", "bundle/tables/language.pak", "bundle/prefab/ui/main/uimainwindow.pak"];
        random.Shuffle(packages);
        foreach (var (package, (name, harm)) in packages.Zip(harms))
            trials.Add(($"{Path.GetFileName(package)}, {name}", chance => DamagePackage(package, harm, good, chance)));

        // Each trial has its own folder and its own chance, so they can run side by side and still be replayed.
        var seeds = trials.Select(_ => random.Next()).ToArray();
        var results = new string[trials.Count];
        Parallel.For(0, trials.Count, i => results[i] = Try(trials[i].Damage, trials[i].Trial, new Random(seeds[i])));
        return (results, results.Count(line => !line.StartsWith("ok")));
    }

    private static string Try(string damage, Trial trial, Random chance)
    {
        try
        {
            return $"ok      {damage}: {trial(chance)}";
        }
        catch (Exception fault)
        {
            return $"FAILED  {damage}: {fault.Message}";
        }
    }

    /// <summary>Starts the game: what it told the player and warned of, and what the player has if the hall opened.</summary>
    private static (string Told, string Warned, Holdings? Found) Start(HeadlessOptions world) => Fresh.Run(() =>
    {
        try
        {
            var game = new GameDriver(world);
            game.WaitUntil(() => App.QuitRequested || (game.IsInHall && game.IsShown("ProduceBtn")));
            var found = App.QuitRequested ? null : Holdings.Of();
            return (string.Join(' ', game.Shell.Messages), string.Join(' ', game.Warnings), found);
        }
        catch (StartException refusal)
        {
            return (refusal.Message, "", null);
        }
        finally
        {
            App.Quit();
        }
    });

    /// <summary>
    /// Starts the game once more where the damaged start left off, which must have left nothing bad behind for it, such
    /// as a copy of what it could not load: a game that was had is had again, silently, and a refusal is the same again.
    /// </summary>
    private static void StartAgain(HeadlessOptions world, (string Told, string Warned, Holdings? Found) first)
    {
        // Later than the first start's end, which a clock that starts where the first one did would not be.
        var (told, _, found) = Start(world with { LocalTime = world.LocalTime.AddSeconds(SecondsBetweenStarts) });
        Require(
            first.Found is { } had ? told == "" && found?.GrewFrom(had) == true : told == first.Told && found is null,
            $"At the start after it, the player was told \"{told}\" and has {found}, where the first start told " +
            $"\"{first.Told}\" and had {first.Found}.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private static void CopyAll(string folder, string target)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(Lock)))
        {
            var copy = new FileInfo(Path.Combine(target, Path.GetRelativePath(folder, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName, overwrite: true);
        }
    }

    private static TempFolder CopyOf(string folder)
    {
        var copy = new TempFolder();
        CopyAll(folder, copy.Path);
        return copy;
    }

    /// <summary>Copies the folder and harms the file until that changes what is in use; fails if it never does.</summary>
    private static TempFolder Harmed(string folder, string file, Harm harm, Random chance, Func<string, bool> isHit)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var data = CopyOf(folder);
            harm(data[file], chance);
            if (isHit(data.Path))
                return data;
            data.Dispose();
        }

        throw new InvalidOperationException($"{Tries} tries at {file} all left what is in use as it was.");
    }

    private static bool Changes(string folder, string store, string damaged) =>
        !StoreProbe.AreAlike(StoreProbe.Contents(Path.Combine(folder, store)), StoreProbe.Contents(Path.Combine(damaged, store)));

    private static void Empty(string file, Random chance) => File.WriteAllBytes(file, []);

    private static void Garble(string store, Random chance)
    {
        using var connection = new SqliteConnection($"Data Source={store};Pooling=False");
        connection.Open();
        using var garble = new SqliteCommand(
            "UPDATE prefs SET value = substr(value, 1, 9) || 'AAAA' || substr(value, 10) WHERE key LIKE $account", connection);
        garble.Parameters.AddWithValue("$account", $"%.ModuleData.{EModuleType.Account:D}.%");
        Require(garble.ExecuteNonQuery() == 1, "The store has no account to garble.");
    }

    private static void Impossible(string store, Random chance) =>
        StoreProbe.Edit(store, EModuleType.Parts, part => part[nameof(PartsData.CurrentLevel)] = NegativeLevel);

    private static void Debt(string store, Random chance) =>
        StoreProbe.Edit(store, EModuleType.Account, account => account["CoinCostTotal"] = ImpossibleDebt);

    private static void Boost(string store, Random chance) =>
        StoreProbe.Edit(store, EModuleType.Account, account => account[nameof(AccountData.DoubleSpeedTime)] = ImpossibleBoost);

    private static void Huge(string store, Random chance) =>
        StoreProbe.Edit(store, EModuleType.Account, account => account["DeviceId"] = new string('7', HugeText));

    private static void CutShort(string file, Random chance)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes[..chance.Next(1, bytes.Length)]);
    }

    private static void Flip(string file, Random chance)
    {
        var bytes = File.ReadAllBytes(file);
        for (var i = 0; i < Flips; i++)
            bytes[chance.Next(bytes.Length)] ^= byte.MaxValue;
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Damage that decodes or not, in the save: the last good copy and a message, and the damaged file kept.</summary>
    private string DamageStore(Harm harm, Holdings good, bool hasCopy, Random chance)
    {
        using var owner = CopyOf(m_Owner.Folder.Path);
        if (!hasCopy)
            File.Delete(owner[StoreProbe.StoreCopy]);
        using var data = Harmed(
            owner.Path, StoreProbe.Store, harm, chance, damaged => Changes(owner.Path, StoreProbe.Store, damaged));
        var damaged = File.ReadAllBytes(data[StoreProbe.Store]);

        var world = m_Owner.Options with { DataFolder = data.Path };
        var first = Start(world);
        var (told, _, found) = first;
        var isWhole = found?.GrewFrom(good) == true;
        Require(told.Contains("saved game"), $"The player was told \"{told}\", and has {found}.");
        Require(isWhole || !hasCopy, $"The last good save was {good}, but the player has {found}.");
        var isKept = Directory.GetFiles(data.Path).Select(File.ReadAllBytes).Any(damaged.SequenceEqual);
        Require(isKept, $"The damaged file was not kept. The player was told \"{told}\".");
        StartAgain(world, first);
        return isWhole ? "the last good save, a message, file kept" : "a message, file kept";
    }

    /// <summary>The copy alone: the save loads as it is, nobody is bothered, and a good copy is made again.</summary>
    private string DamageCopy(Holdings good, Random chance)
    {
        using var data = Harmed(
            m_Owner.Folder.Path,
            StoreProbe.StoreCopy,
            Flip,
            chance,
            damaged => Changes(m_Owner.Folder.Path, StoreProbe.StoreCopy, damaged));
        var world = m_Owner.Options with { DataFolder = data.Path };
        var first = Start(world);
        var (told, _, found) = first;
        Require(told == "" && found?.GrewFrom(good) == true, $"The player was told \"{told}\", and has {found}.");
        var copy = StoreProbe.Contents(data[StoreProbe.StoreCopy]);
        Require(copy is not null, "No good copy was made again.");
        StartAgain(world, first);
        return "the save, no message, a good copy again";
    }

    /// <summary>The log of a killed game: what it held up to the damage, whole, and nothing of a half commit.</summary>
    private string DamageLog(Holdings good, Holdings killed, Random chance)
    {
        Require(File.Exists(m_Killed[StoreProbe.Log]), "The killed game left no log to damage.");
        using var data = Harmed(
            m_Killed.Path, StoreProbe.Log, Flip, chance, damaged => Changes(m_Killed.Path, StoreProbe.Store, damaged));
        var world = m_Owner.Options with { DataFolder = data.Path };
        var first = Start(world);
        var (told, _, found) = first;
        Require(
            found is not null && found.GrewFrom(good) && killed.GrewFrom(found with { Away = killed.Away }),
            $"Between {good}\n  and {killed}\n  the player has {found}, and was told \"{told}\".");
        StartAgain(world, first);
        return $"an earlier commit, whole, {killed.Played - found!.Played} s of play lost";
    }

    /// <summary>A file beside the save: a warning that names it, the defaults or what is left, and nothing lost.</summary>
    private string DamageSideFile(string file, Harm harm, Holdings good, Random chance)
    {
        using var data = Harmed(m_Owner.Folder.Path, file, harm, chance, damaged => !Parses(Path.Combine(damaged, file)));
        var world = m_Owner.Options with { DataFolder = data.Path };
        var first = Start(world);
        var (told, warned, found) = first;
        Require(warned.Contains(file), $"Nothing warned of {file}: \"{warned}\".");
        Require(
            told == "" && found is not null && (found with { Payments = good.Payments }).GrewFrom(good),
            $"The last save was {good}, but the player has {found}, and was told \"{told}\".");
        StartAgain(world, first);
        return "a warning that names it, nothing lost";
    }

    private string DamagePackage(string package, Harm harm, Holdings good, Random chance)
    {
        using var data = CopyOf(m_Owner.Folder.Path);
        using var shipped = CopyOf(Path.Combine(AppContext.BaseDirectory, "data"));
        harm(shipped[package], chance);

        var world = m_Owner.Options with { DataFolder = data.Path };
        var (told, _, _) = Start(world with { ShippedFolder = shipped.Path });
        Require(told.Contains(Path.GetFileName(package)), $"The player was told \"{told}\".");
        Require(Start(world) is ("", _, { } found) && found.GrewFrom(good), "The save has suffered.");
        return "a message that names it, save unharmed";
    }

    // The file as a whole for host.json, and each line for the ledger.
    private static bool Parses(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            foreach (var part in file.EndsWith(".jsonl") ? text.Split('\n', StringSplitOptions.RemoveEmptyEntries) : [text])
                JsonDocument.Parse(part, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
