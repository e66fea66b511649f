namespace Brontal.Harness;

/// <summary>A saved game's store, read and written by the store's own code from outside any game.</summary>
public static class StoreAccess
{
    /// <summary>Every key with its value, as the store reads them; null when it finds the file damaged.</summary>
    public static Dictionary<string, object>? Read(string store)
    {
        using var file = new SaveFile(store);
        return file.ReadAll();
    }

    /// <summary>
    /// Opens the folder's store as a starting game does, makes the change through the game's settings, and commits it as
    /// the end of a frame does.
    /// </summary>
    public static void Change(string folder, Action<SettingManager> change) => Fresh.Run(() =>
    {
        Prefs.Open(folder);
        try
        {
            change(new SettingManager());
            Prefs.Commit();
        }
        finally
        {
            Prefs.Abandon();
        }
    });
}
