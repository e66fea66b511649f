using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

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

        try
        {
            using var connection = Open(copy);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if ((string?)check.ExecuteScalar() != "ok")
                return null;

            using var query = new SqliteCommand("SELECT key, value FROM prefs", connection);
            using var rows = query.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>Whether two stores hold the same keys and values; a damaged one matches nothing.</summary>
    public static bool AreAlike(Dictionary<string, object>? one, Dictionary<string, object>? other) =>
        one is not null && other is not null && one.Count == other.Count
        && one.All(pair => other.TryGetValue(pair.Key, out var value) && Equals(value, pair.Value));

    /// <summary>Changes the first record of a module, in the game's own scrambling, so that it still decodes.</summary>
    public static void Edit(string store, EModuleType module, Action<JsonObject> change)
    {
        using var connection = Open(store);
        using var find = new SqliteCommand(
            "SELECT key, value FROM prefs WHERE key LIKE $module ORDER BY key LIMIT 1", connection);
        find.Parameters.AddWithValue("$module", $"%.ModuleData.{module:D}.%");
        using var rows = find.ExecuteReader();
        if (!rows.Read())
            throw new InvalidOperationException($"The store has no record of {module}.");

        var (key, stored) = (rows.GetString(0), rows.GetString(1));
        var plain = Utility.FileAPI.Decrypt(Convert.FromBase64String(stored.Trim('"')));
        var record = JsonNode.Parse(Encoding.UTF8.GetString(plain))!;
        change(record.AsObject());
        var scrambled = Utility.FileAPI.Encrypt(Encoding.UTF8.GetBytes(record.ToJsonString()));
        using var put = new SqliteCommand("UPDATE prefs SET value = $value WHERE key = $key", connection);
        put.Parameters.AddWithValue("$key", key);
        put.Parameters.AddWithValue("$value", $"\"{Convert.ToBase64String(scrambled)}\"");
        put.ExecuteNonQuery();
    }

    private static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        return connection;
    }
}
