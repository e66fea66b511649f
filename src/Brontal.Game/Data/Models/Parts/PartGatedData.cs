using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>A record that stays locked until parts of its robot reach the levels that its table row names.</summary>
public abstract class PartGatedData : DataBase<int>
{
    private readonly UnlockWatch m_Unlock = new();

    public bool IsLock { get; protected set; }

    public int CurrentLevel { get; protected set; }

    /// <summary>The parts of the unlock condition that have reached their level.</summary>
    public List<int> FinishList { get; private set; } = [];

    /// <summary>The parts and levels that unlock it; empty when it was unlocked before this login.</summary>
    public List<ItemInfo> GetUnlockItem() => m_Unlock.Needs;

    public void OnPartUnlockProgress(int id)
    {
        if (FinishList.Contains(id))
            return;

        FinishList.Add(id);
        OnNeedMet();
        Save();
    }

    public void OnPartUnlock(int id)
    {
        if (!IsLock)
            return;

        IsLock = false;
        OnUnlocked();
        Save();
    }

    public void SetCurrentLevel(int level) => CurrentLevel = level;

    public void SetIsLock(bool isLock) => IsLock = isLock;

    protected abstract void OnNeedMet();

    protected abstract void OnUnlocked();

    protected abstract void Save();

    /// <summary>Unlocks the record quietly if nothing is left to wait for, and otherwise starts waiting.</summary>
    protected void WatchParts(string partUnlock, int roleId, ETaskConditionType type)
    {
        if (partUnlock.IsNone())
            IsLock = false;
        if (!IsLock)
            return;

        m_Unlock.SetNeeds(partUnlock.ToPartItemList(roleId));
        if (FinishList.Count >= m_Unlock.Needs.Count)
            IsLock = false;
        else
            m_Unlock.Start(type, roleId, FinishList, OnPartUnlockProgress, OnPartUnlock);
    }

    /// <summary>The highest level of the record's table row; null without a row.</summary>
    protected abstract int? HighestLevel { get; }

    protected internal override void CheckPossible() => RecordBounds.Level(CurrentLevel, nameof(CurrentLevel));

    /// <summary>Brings a saved level above the table's highest down to it: a later table may have lowered that.</summary>
    protected void FitToTable()
    {
        if (HighestLevel is not { } highest || CurrentLevel <= highest)
            return;

        GameEntry.Logger.Warning("{0} {1} was saved at level {2}, above its table's highest; it is now at {3}.",
            GetType().Name, Id, CurrentLevel, highest);
        CurrentLevel = highest;
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        IsLock = jsonData.GetBoolean(nameof(IsLock));
        CurrentLevel = jsonData.GetInt(nameof(CurrentLevel));
        FinishList = jsonData.GetList<int>(nameof(FinishList));
    }

    protected override void ClearData()
    {
        Id = CurrentLevel = 0;
        FinishList.Clear();
        m_Unlock.Clear();
    }
}
