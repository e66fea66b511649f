using System.Text.Json;

namespace VodoRizi.Runtime;

public sealed partial class ModelManager
{
    private const string BackupKey = "Backup";

    /// <summary>Begins a prestige or a reset by storing what the modules keep across it.</summary>
    /// <remarks>
    /// The clearing, the new account and the restore take several frames. Nothing reaches the disk from here until
    /// <see cref="Restore"/> has done its work, so a game that dies on the way wakes up as the old one.
    /// </remarks>
    public void Backup(EBackupType eType)
    {
        var backups = new Dictionary<int, string>();
        foreach (var model in modelMap.Values)
        {
            if (model.GetBackup(eType) is { Length: > 0 } text)
                backups.Add((int)model.ModuleType, text);
        }

        Prefs.Hold();
        GameEntry.Setting.SetScrambled(BackupKey, Utility.JsonUtils.ToJson(backups));
    }

    /// <summary>Applies the stored backup, if any, once. Every login ends with this, just before play starts.</summary>
    public void Restore()
    {
        // Also without a backup: the controls that start next may queue grants, such as an unpaid prize of the wheel.
        Prefs.Hold();
        if (ReadBackup() is { } backups)
        {
            GameEntry.Setting.SetString(BackupKey, "");
            foreach (var (module, text) in backups)
                GetModel((EModuleType)module)?.RestoreFromBackup(text);
        }

        // Commits go on at the end of the frame that delivers this event, and with it the grants that are queued.
        if (!GameEntry.Event.Check(BaseEvent.ModuleLoadFinish, OnRestored))
            GameEntry.Event.Subscribe(BaseEvent.ModuleLoadFinish, OnRestored);
        GameEntry.Event.Fire(this, BaseEvent.ModuleLoadFinish, EModuleType.MAX);
    }

    private static OrderedDictionary<int, string>? ReadBackup()
    {
        try
        {
            var json = GameEntry.Setting.GetScrambled(BackupKey);
            return json.Length == 0 ? null : JsonSerializer.Deserialize<OrderedDictionary<int, string>>(json);
        }
        catch (Exception error) when (DamagedSaveException.IsCausedBy(error))
        {
            throw new DamagedSaveException(EModuleType.None, BackupKey, error.Message);
        }
    }

    private void OnRestored(object? sender, GameEventArgs e)
    {
        if (sender != this)
            return;

        GameEntry.Event.Unsubscribe(BaseEvent.ModuleLoadFinish, OnRestored);
        Prefs.Release();
        Prefs.KeepCopy();
    }
}
