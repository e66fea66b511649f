using Microsoft.Data.Sqlite;

namespace Brontal.Engine;

/// <summary>One SQLite file of keys and values, written in durable transactions.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int WriteVersionOffset = 18;
    private const int HighestWriteVersion = 2;
    private const string Put = "INSERT INTO prefs VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value";
    private const string Delete = "DELETE FROM prefs WHERE key = $key";

    private readonly Dictionary<string, SqliteCommand> m_Prepared = [];
    private SqliteConnection? m_Connection;

    public string Path => path;

    private SqliteConnection Connection => m_Connection ??= Connect(path, SqliteOpenMode.ReadWrite);

    /// <summary>Whether the fault comes from what the file holds, rather than from the disk.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase };

    /// <summary>Makes a new store. It appears whole or not at all, so an empty file always means damage.</summary>
    public void Create(Dictionary<string, object> values) => Replace(path, draft =>
    {
        using var file = new SaveFile(draft) { m_Connection = Connect(draft, SqliteOpenMode.ReadWriteCreate) };
        Execute(file.Connection, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); PRAGMA journal_mode = WAL");
        file.Write(values.ToDictionary(each => each.Key, object? (each) => each.Value));
    });

    public void CopyTo(string target) => Replace(target, draft =>
    {
        using var copy = Connect(draft, SqliteOpenMode.ReadWriteCreate);
        Connection.BackupDatabase(copy);
    });

    public bool IsSound()
    {
        try
        {
            return (m_Connection is not null || HasUsableHeader()) && Execute(Connection, "PRAGMA integrity_check(1)") is "ok";
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            return false;
        }
    }

    /// <summary>Every key with its value; null when the file is damaged.</summary>
    public Dictionary<string, object>? ReadAll()
    {
        try
        {
            if (!IsSound() || HasOversizedValue())
                return null;

            using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL", Connection);
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            return null;
        }
    }

    /// <summary>Writes all of the changes or none. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        try
        {
            Run("BEGIN IMMEDIATE");
            foreach (var (key, value) in changes)
                Run(value is null ? Delete : Put, key, value);
            Run("COMMIT");
        }
        catch
        {
            // Closing rolls back what was begun.
            Dispose();
            throw;
        }
    }

    /// <summary>Closes the file; the next use opens it again.</summary>
    public void Dispose()
    {
        foreach (var command in m_Prepared.Values)
            command.Dispose();
        m_Prepared.Clear();
        m_Connection?.Dispose();
        m_Connection = null;
    }

    // Such a value is damage, and is found before any of it is read into memory.
    private bool HasOversizedValue() =>
        Execute(Connection, $"SELECT EXISTS(SELECT 1 FROM prefs WHERE length(CAST(value AS BLOB)) > {Possible.LongestValue})") is 1L;

    // SQLite finds no fault with an empty file, nor with one whose header forbids every write.
    private bool HasUsableHeader()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WriteVersionOffset;
        return file.ReadByte() is >= 0 and <= HighestWriteVersion;
    }

    // The game saves every second, so its statements are compiled once.
    private void Run(string sql, string? key = null, object? value = null)
    {
        if (!m_Prepared.TryGetValue(sql, out var command))
        {
            m_Prepared[sql] = command = new SqliteCommand(sql, Connection);
            command.Parameters.AddRange([new("$key", null), new("$value", null)]);
        }

        command.Parameters[0].Value = key ?? "";
        command.Parameters[1].Value = value ?? DBNull.Value;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA synchronous = FULL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static void Replace(string target, Action<string> writeDraft)
    {
        var draft = target + ".draft";
        File.Delete(draft);
        DeleteJournals(draft);
        writeDraft(draft);
        DeleteJournals(target);
        File.Move(draft, target, overwrite: true);
    }

    // SQLite would replay a journal that is left over into the new file of the same name.
    private static void DeleteJournals(string file)
    {
        foreach (var ending in new[] { "-wal", "-shm", "-journal" })
            File.Delete(file + ending);
    }
}
