using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One robot model: how far it is built, and whether the player has it.</summary>
public sealed partial class RoleData : DataBase<int>
{
    private Tab_Role? m_Table;

    /// <summary>The sum of the levels of its parts.</summary>
    public int CurrentLevel { get; private set; }

    public int MaxLevel { get; private set; }

    public EQualityLevel QualityLevel { get; private set; }

    public List<int> SystemList { get; private set; } = [];

    /// <summary>Whether the reward for completing the robot has been paid in this run.</summary>
    public bool RewardClaimed { get; private set; }

    /// <summary>Makes this the record of a robot that the player has not met yet.</summary>
    public void InitTable(Tab_Role row)
    {
        m_Table = row;
        Id = row.Id;
        CurrentLevel = 0;
        MaxLevel = int.MaxValue;
        LockType = ELockType.NoUsed;
    }

    public void AddLevel(int count)
    {
        CurrentLevel = Math.Min(Saturating.Add(CurrentLevel, count), MaxLevel);
        SaveAndTell(UIEvent.RefreshRoleLevel);
    }

    public void UpdateQualityLevel(EQualityLevel quality, int maxLevel)
    {
        QualityLevel = quality;
        MaxLevel = maxLevel;
        CurrentLevel = 0;
        SaveAndTell(UIEvent.RefreshRoleQualityLevel);
    }

    /// <summary>Whether the robot has been created for the player, which is when it gets its first stage.</summary>
    public bool IsOwned() => QualityLevel != EQualityLevel.None;

    public bool IsFullLevel() => CurrentLevel >= MaxLevel;

    public bool IsRewardDue() => IsOwned() && IsFullLevel() && !RewardClaimed;

    /// <summary>Marks the completion reward as paid; true when the caller is the one to pay it.</summary>
    public bool TryClaimReward()
    {
        if (!IsRewardDue())
            return false;

        RewardClaimed = true;
        Save();
        return true;
    }

    public float GetProgress() => MaxLevel > 0 ? (float)CurrentLevel / MaxLevel : m_Table is null ? 0 : 1;

    public string GetHeadImage() => m_Table?.ImagePath ?? "";

    public string GetRoleModelName() => m_Table?.ModelPath ?? "";

    public int GetRoleName() => m_Table?.Name ?? 0;

    public int GetRoleName2() => m_Table?.Name2 ?? 0;

    public Tab_Role? GetTableData() => m_Table;

    public void SetCurrentLevel(int level) => CurrentLevel = level;

    public void SetMaxLevel(int level) => MaxLevel = level;

    public void SetQualityLevel(EQualityLevel quality) => QualityLevel = quality;

    public void SetSystemList(IEnumerable<int> systemIds) => SystemList = [.. systemIds];

    protected override void UpdateData(JsonObject jsonData)
    {
        CurrentLevel = jsonData.GetInt(nameof(CurrentLevel));
        MaxLevel = jsonData.GetInt(nameof(MaxLevel));
        LockType = jsonData.GetEnum<ELockType>(nameof(LockType));
        QualityLevel = jsonData.GetEnum<EQualityLevel>(nameof(QualityLevel));
        SystemList = jsonData.GetList<int>(nameof(SystemList));
        FinishList = jsonData.GetList<int>(nameof(FinishList));
        IsGuide = jsonData.GetBoolean(nameof(IsGuide));
        RewardClaimed = jsonData.GetBoolean(nameof(RewardClaimed));
    }

    // A robot's level is the sum of those of its parts, and one that is not owned has no highest.
    protected internal override void CheckPossible()
    {
        var parts = GameEntry.Table.Culture.GetPartsByRoleId(Id).Count;
        RecordBounds.Level(CurrentLevel, nameof(CurrentLevel), parts);
        if (IsOwned())
            RecordBounds.Level(MaxLevel, nameof(MaxLevel), parts);
    }

    protected override void InitTableData()
    {
        m_Table ??= GameEntry.Table.Role[Id];
        FitToParts();
        AddUnlockTask();
    }

    protected override void ClearData()
    {
        Id = CurrentLevel = MaxLevel = 0;
        LockType = ELockType.None;
        QualityLevel = EQualityLevel.None;
        IsGuide = RewardClaimed = false;
        SystemList.Clear();
        FinishList.Clear();
        m_Price.Clear();
        m_Table = null;
    }

    /// <summary>Takes the highest level from the parts' table rows, not from the save, and the level from the parts' levels,
    /// up to that: a later table may have lowered the highest levels, and the parts' levels with them.</summary>
    private void FitToParts()
    {
        if (!IsOwned())
            return;

        var parts = GameEntry.Model.Get<PartsModel>();
        MaxLevel = parts.GetTotalLevel(Id, EQualityLevel.One);
        var level = (int)Math.Min(parts.GetLevelSum(Id), MaxLevel);
        if (CurrentLevel == level)
            return;

        GameEntry.Logger.Warning("Robot {0} was saved at level {1}, {2} the {3} that its parts add up to; it is now at {3}.",
            Id, CurrentLevel, CurrentLevel > level ? "above" : "below", level);
        CurrentLevel = level;
    }

    private void SaveAndTell(UIEvent change)
    {
        GameEntry.Event.Fire(this, change, Id);
        Save();
    }

    private void Save() => GameEntry.Model.Get<RoleModel>().SaveData(this);
}
