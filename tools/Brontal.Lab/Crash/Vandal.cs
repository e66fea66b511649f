using Microsoft.Data.Sqlite;

namespace Brontal.Lab;

/// <summary>Damages a store or a package, and sees that the player gets the last good save or a clear message.</summary>
internal sealed class Vandal(Random random) : IDisposable
{
    private const string Store = "save.db";
    private const string StoreCopy = "save.copy.db";
    private const int Flips = 20;

    private readonly Player m_Owner = new();

    public void Dispose() => m_Owner.Dispose();

    /// <summary>Prints a line for each kind of damage, and counts those that were not met as they should be.</summary>
    public int CountFailures()
    {
        var good = m_Owner.Play(game =>
        {
            game.BuildRobot(game.Model<AccountModel>().GetCurrentRoleId(), level: 120, parts: 3);
            game.Give(ItemIds.Diamond, 77);
            game.Wait(seconds: 3);
            return Holdings.Of(game);
        });

        (string, Action<string>)[] harms = [("cut short", CutShort), ("flipped bytes", Flip), ("empty", Empty)];
        var failures = 0;
        foreach (var (name, harm) in harms.Append(("a garbled value", Garble)))
        {
            failures += Report($"store, {name}", () => DamageStore(harm, good, hasCopy: true));
            failures += Report($"store, {name}, no copy", () => DamageStore(harm, good, hasCopy: false));
        }

        string[] packages = ["builtin.pak", "bundle/tables/language.pak", "bundle/prefab/ui/main/uimainwindow.pak"];
        random.Shuffle(packages);
        foreach (var (package, (name, harm)) in packages.Zip(harms))
            failures += Report($"{Path.GetFileName(package)}, {name}", () => DamagePackage(package, harm, good));
        return failures;
    }

    private static int Report(string damage, Func<string> trial)
    {
        try
        {
            Console.WriteLine($"ok      {damage}: {trial()}");
            return 0;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAILED  {damage}: {fault}");
            return 1;
        }
    }

    /// <summary>Starts the game: what it told the player, and what the player has if the hall opened.</summary>
    private static (string Told, Holdings? Found) Start(HeadlessOptions world) => Fresh.Run(() =>
    {
        try
        {
            var game = new GameDriver(world);
            game.WaitUntil(() => App.QuitRequested || (game.IsInHall && game.IsShown("ProduceBtn")));
            return (string.Join(' ', game.Shell.Messages), App.QuitRequested ? null : Holdings.Of(game));
        }
        catch (StartException refusal)
        {
            return (refusal.Message, null);
        }
        finally
        {
            App.Quit();
        }
    });

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private static TempFolder CopyOf(string folder)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(copy[Path.GetRelativePath(folder, file)]);
            target.Directory?.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    private static void Empty(string file) => File.WriteAllBytes(file, []);

    private static void Garble(string store)
    {
        using var connection = new SqliteConnection($"Data Source={store};Pooling=False");
        connection.Open();
        using var garble = new SqliteCommand(
            "UPDATE prefs SET value = substr(value, 1, 9) || 'AAAA' || substr(value, 10) WHERE key LIKE $account", connection);
        garble.Parameters.AddWithValue("$account", $"%.ModuleData.{EModuleType.Account:D}.%");
        Require(garble.ExecuteNonQuery() == 1, "The store has no account to garble.");
    }

    private void CutShort(string file)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes[..random.Next(1, bytes.Length)]);
    }

    private void Flip(string file)
    {
        var bytes = File.ReadAllBytes(file);
        for (var i = 0; i < Flips; i++)
            bytes[random.Next(bytes.Length)] ^= byte.MaxValue;
        File.WriteAllBytes(file, bytes);
    }

    private string DamageStore(Action<string> harm, Holdings good, bool hasCopy)
    {
        using var data = CopyOf(m_Owner.Folder.Path);
        if (!hasCopy)
            File.Delete(data[StoreCopy]);
        harm(data[Store]);
        var damaged = File.ReadAllBytes(data[Store]);

        var (told, found) = Start(m_Owner.Options with { DataFolder = data.Path });
        var isWhole = found?.GrewFrom(good) == true;
        if (isWhole && told == "")
            return "nothing in use was hit";

        Require(told.Contains("saved game"), $"The player was told \"{told}\", and has {found}.");
        Require(isWhole || !hasCopy, $"The last good save was {good}, but the player has {found}.");
        var isKept = Directory.GetFiles(data.Path).Select(File.ReadAllBytes).Any(damaged.SequenceEqual);
        Require(isKept, $"The damaged file was not kept. The player was told \"{told}\".");
        return isWhole ? "the last good save, a message, file kept" : "a message, file kept";
    }

    private string DamagePackage(string package, Action<string> harm, Holdings good)
    {
        using var data = CopyOf(m_Owner.Folder.Path);
        using var shipped = CopyOf(Path.Combine(AppContext.BaseDirectory, "data"));
        harm(shipped[package]);

        var world = m_Owner.Options with { DataFolder = data.Path };
        var (told, _) = Start(world with { ShippedFolder = shipped.Path });
        Require(told.Contains(Path.GetFileName(package)), $"The player was told \"{told}\".");
        Require(Start(world) is ("", { } found) && found.GrewFrom(good), "The save has suffered.");
        return "a message that names it, save unharmed";
    }
}
