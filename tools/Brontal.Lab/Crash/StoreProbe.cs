using System.Text.Json.Nodes;

namespace Brontal.Lab;

/// <summary>Reads and rewrites a saved game from outside the game, as the disk holds it.</summary>
internal static class StoreProbe
{
    public const string Store = "save.db";
    public const string StoreCopy = "save.copy.db";
    public const string Log = "save.db-wal";

    private static readonly string[] s_Journals = ["-wal", "-shm"];

    /// <summary>Every key with its value, or null when SQLite finds the file damaged.</summary>
    /// <remarks>It reads a copy, since closing the last reader would fold the log into the file.</remarks>
    public static Dictionary<string, object>? Contents(string store)
    {
        using var scratch = new TempFolder();
        var copy = scratch[Path.GetFileName(store)];
        File.Copy(store, copy);
        foreach (var ending in s_Journals.Where(ending => File.Exists(store + ending)))
            File.Copy(store + ending, copy + ending);

        return StoreAccess.Read(copy);
    }

    /// <summary>Whether two stores hold the same keys and values; a damaged one matches nothing.</summary>
    public static bool AreAlike(Dictionary<string, object>? one, Dictionary<string, object>? other) =>
        one is not null && other is not null && one.Count == other.Count
        && one.All(pair => other.TryGetValue(pair.Key, out var value) && Equals(value, pair.Value));

    /// <summary>Changes the first record of a module through the game's own settings, so that it still decodes.</summary>
    public static void Edit(string store, EModuleType module, Action<JsonObject> change) =>
        StoreAccess.Change(Path.GetDirectoryName(store)!, setting =>
        {
            var prefix = setting.GetModuleDataPath(module, 0)[..^1];
            var key = Prefs.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order().FirstOrDefault()
                ?? throw new InvalidOperationException($"The store has no record of {module}.");
            var record = JsonNode.Parse(setting.GetScrambled(key))!.AsObject();
            change(record);
            setting.SetScrambled(key, record.ToJsonString());
        });
}
