namespace VodoRizi.Runtime;

/// <summary>A data module: initialised on first lookup, loaded at login, and emptied by a prestige or a reset.</summary>
public abstract class ModelBase
{
    public bool IsInit { get; private set; }

    public bool IsLoadData { get; private set; }

    public abstract EModuleType ModuleType { get; }

    private bool IsNumbered => ModuleType is > EModuleType.None and < EModuleType.MAX;

    public void Init()
    {
        if (IsInit)
            return;

        IsInit = true;
        IsLoadData = false;
        OnInit();
    }

    /// <summary>Shuts the module down and deletes what it has saved.</summary>
    public void DeInit()
    {
        if (!IsInit)
            return;

        Clear();
        Unload();
    }

    public void InitData(string? jsonStr)
    {
        // Set first: a module creates its missing records while it loads.
        IsLoadData = true;
        OnInitData(jsonStr);
        GameEntry.Event.Fire(this, BaseEvent.ModuleLoadFinish, ModuleType);
    }

    public void UpdateData(string? jsonStr)
    {
        if (IsLoadData)
            OnUpdateData(jsonStr);
    }

    public void LoadData(bool showLoading) => RequestData(IsNumbered && !IsLoadData, showLoading);

    public void ReloadData(bool showLoading) => RequestData(IsNumbered, showLoading);

    public virtual void Clear() => IsLoadData = false;

    /// <summary>What the module keeps across a prestige or a reset; empty for nothing.</summary>
    public virtual string GetBackup(EBackupType eType) => "";

    public virtual void RestoreFromBackup(string jsonStr)
    {
    }

    /// <summary>What the module holds that the load would refuse, by key and reason.</summary>
    internal virtual IEnumerable<string> FindImpossible() => [];

    /// <summary>Shuts the module down and leaves the save as it is.</summary>
    internal void Unload()
    {
        if (!IsInit)
            return;

        // IsInit falls last, or a lookup from within OnDeInit would start the module again.
        IsLoadData = false;
        OnDeInit();
        IsInit = false;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnDeInit()
    {
    }

    protected virtual void OnInitData(string? jsonStr)
    {
    }

    protected virtual void OnUpdateData(string? jsonStr)
    {
    }

    private void RequestData(bool isNeeded, bool showLoading)
    {
        if (isNeeded)
            GameEntry.Event.Fire(this, BaseEvent.ModuleLoadData, ModuleType, showLoading);
        else
            GameEntry.Event.Fire(this, BaseEvent.ModuleLoadFinish, ModuleType);
    }
}
