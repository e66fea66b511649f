namespace Brontal.Engine;

/// <summary>The preference store. All writes of a frame commit together, so a price is never saved without its goods.</summary>
public static class Prefs
{
    private const double RetrySeconds = 2;

    private static readonly Dictionary<string, object?> s_Changes = [];
    private static Dictionary<string, object> s_Values = [];
    private static SaveFolder? s_Folder;
    private static double? s_RetryAt;
    private static bool s_IsHeld;
    private static bool s_LoadedWell;
    private static bool s_CopyIsDue;
    private static bool s_FellBack;

    public static IReadOnlyCollection<string> Keys => s_Values.Keys;

    /// <summary>Whether every write so far has reached the disk.</summary>
    public static bool IsSaved => s_Changes.Count == 0;

    public static bool Has(string key) => s_Values.ContainsKey(key);

    /// <summary>Whether that folder holds a store from an earlier run.</summary>
    public static bool IsKeptIn(string folder) => File.Exists(Path.Combine(folder, SaveFolder.SaveName));

    public static int GetInt(string key, int fallback = 0) =>
        s_Values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        s_Values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => s_Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    // SQLite has no place for not-a-number, and one such value would block every commit.
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0.0 : value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (s_Values.Remove(key))
            s_Changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in s_Values.Keys.ToArray())
            Delete(key);
    }

    /// <summary>Keeps writes in memory until <see cref="Release"/>, so that a change of many frames commits as one.</summary>
    public static void Hold() => s_IsHeld = true;

    public static void Release() => s_IsHeld = false;

    /// <summary>Says that the game has loaded well: a copy is kept after the next commit, and again at a clean exit.</summary>
    public static void KeepCopy() => s_LoadedWell = s_CopyIsDue = true;

    /// <summary>Sets the store aside, goes back to its last good copy and tells the player.</summary>
    /// <returns>False without a good copy, or a second time.</returns>
    public static bool FallBackToCopy()
    {
        s_LoadedWell = s_CopyIsDue = false;
        if (s_FellBack || RestoreCopy() is not { } values)
            return false;

        s_FellBack = true;
        s_Values = values;
        s_Changes.Clear();
        return true;
    }

    internal static void Open(string folder)
    {
        try
        {
            s_Folder = new SaveFolder(folder);
            s_Values = s_Folder.Load();
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            Abandon();
            throw new StartException(SaveMessages.FolderUnusable(folder, SaveFolder.Describe(fault, folder)), fault);
        }
    }

    /// <summary>Writes the changes out, as the end of every frame does.</summary>
    public static void Commit()
    {
        if (s_Folder is null || s_IsHeld || (s_Changes.Count == 0 && !s_CopyIsDue) || Clock.RealTime < s_RetryAt)
            return;

        try
        {
            if (s_Changes.Count > 0)
                s_Folder.Write(s_Changes, s_Values);
            s_Changes.Clear();
            if (s_CopyIsDue)
                s_Folder.KeepCopy(s_Values);
            s_CopyIsDue = false;
            s_RetryAt = null;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            if (s_RetryAt is null)
                App.Notify(SaveMessages.NotSaved(App.DataFolder, fault.Message));
            s_RetryAt = Clock.RealTime + RetrySeconds;
            s_Folder.CloseSave();
        }
    }

    internal static void Close()
    {
        s_CopyIsDue = s_LoadedWell;
        s_RetryAt = null;
        Commit();
        Abandon();
    }

    /// <summary>Lets go of the files without another write, as the end of the process would.</summary>
    internal static void Abandon()
    {
        s_Folder?.Dispose();
        s_Folder = null;
    }

    private static Dictionary<string, object>? RestoreCopy()
    {
        try
        {
            return s_Folder?.RestoreCopy();
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            // There may be a good copy, so the game must not carry on as if there were none.
            Abandon();
            App.Fail(SaveMessages.FolderUnusable(App.DataFolder, SaveFolder.Describe(fault, App.DataFolder)));
            return null;
        }
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(s_Values.GetValueOrDefault(key)))
            s_Changes[key] = s_Values[key] = value;
    }
}
