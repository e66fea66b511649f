using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brontal.Engine;

/// <summary>The files of the preference store: the save, its last good copy, and the lock that keeps a second game out.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const int DiskFull = 13;
    private const int NoSpace = 28;
    private const int NoSpaceOnWindows = unchecked((int)0x80070070);

    // Less than a save and its journal take.
    private const long LeastRoom = 1 << 20;

    /// <summary>The name of the store in its folder.</summary>
    public const string SaveName = "save.db";

    private readonly string m_Folder;
    private readonly string m_CopyPath;
    private readonly SaveFile m_Save;
    private FileStream m_Lock;
    private string? m_DamagedSave;

    public SaveFolder(string folder)
    {
        m_Folder = folder;
        m_CopyPath = Path.Combine(folder, "save.copy.db");
        m_Save = new SaveFile(Path.Combine(folder, SaveName));
        Directory.CreateDirectory(folder);
        try
        {
            m_Lock = Lock(folder);
        }
        catch (IOException fault) when (IsSharingViolation(fault))
        {
            throw new StartException(SaveMessages.FolderInUse(folder), fault);
        }
    }

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>What went wrong, in words for the player: that the disk is full, where it is.</summary>
    public static string Describe(Exception fault, string folder) => IsDiskFull(fault, folder) ? SaveMessages.DiskFull : fault.Message;

    // SQLite says that the disk is full only when a page does not fit. Making room for the shared memory of a save that is
    // there already, it says "disk I/O error", as the system does for more than one fault: so the space left decides.
    private static bool IsDiskFull(Exception fault, string folder)
    {
        if (fault is SqliteException { SqliteErrorCode: DiskFull } || fault.HResult is NoSpace or NoSpaceOnWindows)
            return true;

        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception unknown) when (IsDiskFault(unknown) || unknown is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Reads the save, or else its copy, or else starts an empty one.</summary>
    public Dictionary<string, object> Load()
    {
        if (!File.Exists(m_Save.Path))
        {
            // A save that has gone while its copy stayed was lost, not given up: the whole folder goes with a new game.
            if (File.Exists(m_CopyPath) && RestoreMissing() is { } kept)
                return kept;
        }
        else if ((m_Save.ReadAll() ?? RestoreCopy()) is { } values)
        {
            return values;
        }
        else
        {
            App.Notify(SaveMessages.NewGameBegins(SetSaveAside()));
        }

        m_Save.Create([]);
        return [];
    }

    /// <summary>Sets the save aside and puts the copy in its place; without a good copy, null, and the save stays.</summary>
    public Dictionary<string, object>? RestoreCopy()
    {
        var kept = SetSaveAside();
        if (!File.Exists(m_CopyPath))
            return null;

        using var copy = new SaveFile(m_CopyPath);
        if (copy.ReadAll() is not { } values)
        {
            SetAside(m_CopyPath, "damaged-copy");
            return null;
        }

        copy.CopyTo(m_Save.Path);
        App.Notify(SaveMessages.CopyLoaded(kept));
        return values;
    }

    /// <param name="changes">What has changed since the last write; a null value deletes its key.</param>
    /// <param name="values">The whole store, changes included, from which a damaged or removed save is written anew.</param>
    public void Write(Dictionary<string, object?> changes, Dictionary<string, object> values)
    {
        if (WriteAgainIfRemoved(values))
            return;

        try
        {
            m_Save.Write(changes);
        }
        catch (Exception fault) when (SaveFile.IsDamage(fault))
        {
            Rewrite(values);
        }
    }

    /// <summary>A save that was damaged during play is written anew first, so that it never replaces a good copy.</summary>
    public void KeepCopy(Dictionary<string, object> values)
    {
        if (!WriteAgainIfRemoved(values) && !m_Save.IsSound())
            Rewrite(values);
        m_Save.CopyTo(m_CopyPath);
    }

    /// <summary>Closes the save after a fault of the disk; the next write opens it again.</summary>
    public void CloseSave() => m_Save.Dispose();

    public void Dispose()
    {
        m_Save.Dispose();
        m_Lock.Dispose();
    }

    // EWOULDBLOCK on Linux and on macOS, ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static FileStream Lock(string folder) =>
        new(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>Puts a good copy in the place of a save that is missing, and says so; null when the copy is damaged too,
    /// which is set aside for a new game.</summary>
    private Dictionary<string, object>? RestoreMissing()
    {
        using var copy = new SaveFile(m_CopyPath);
        if (copy.ReadAll() is not { } values)
        {
            App.Notify(SaveMessages.MissingAndCopyDamaged(SetAside(m_CopyPath, "damaged-copy")));
            return null;
        }

        copy.CopyTo(m_Save.Path);
        App.Notify(SaveMessages.MissingCopyLoaded(m_Folder));
        return values;
    }

    /// <summary>Writes the whole store again where its file has been removed during play, the folder with it perhaps, and
    /// says so. A system that lets an open file be removed goes on writing to it unseen, and the game would be lost at
    /// its end.</summary>
    /// <returns>True when the save was written again.</returns>
    private bool WriteAgainIfRemoved(Dictionary<string, object> values)
    {
        if (File.Exists(m_Save.Path))
            return false;

        Directory.CreateDirectory(m_Folder);
        m_Save.Dispose();
        m_Save.Create(values);
        m_Save.CopyTo(m_CopyPath);
        RelockIfRemoved();
        App.Notify(SaveMessages.WrittenAgain(m_Folder));
        return true;
    }

    // The lock of a removed folder keeps no second game out; one that has begun since holds the new lock, and keeps it.
    private void RelockIfRemoved()
    {
        if (File.Exists(m_Lock.Name))
            return;

        try
        {
            var relock = Lock(m_Folder);
            m_Lock.Dispose();
            m_Lock = relock;
        }
        catch (IOException fault) when (IsSharingViolation(fault))
        {
            Log.Warning(SaveMessages.FolderInUse(m_Folder));
        }
    }

    private void Rewrite(Dictionary<string, object> values)
    {
        var kept = SetAside(m_Save.Path, "damaged");
        m_Save.Dispose();
        m_Save.Create(values);
        App.Notify(SaveMessages.WrittenAnew(kept));
    }

    // Once, and as it was found: closing the file may write to it, and so does a game that plays on with what is left.
    private string SetSaveAside()
    {
        m_DamagedSave ??= SetAside(m_Save.Path, "damaged");
        m_Save.Dispose();
        return m_DamagedSave;
    }

    // Copied, not moved: a kill between this and the replacement must not look like a deleted save.
    private string SetAside(string file, string label)
    {
        var stem = Path.Combine(m_Folder, $"save.{label}-{Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        var target = $"{stem}.db";
        for (var n = 2; File.Exists(target); n++)
            target = $"{stem}-{n}.db";

        File.Copy(file, target);
        if (File.Exists(file + "-wal"))
            File.Copy(file + "-wal", target + "-wal", overwrite: true);
        return target;
    }
}
