/*
 * Holds the state of one robot part and derives its coin rate, upgrade price and progress from its
 * level and table row. InitTableData looks the row up by Id and hands RoleId to the base class's
 * unlock watch, so both must be set before it runs. Progress and the skill multiplier are cached
 * and go stale until their Calc methods run again. AddLevel, UpdateEquipStatus and the unlock
 * callbacks save through PartsModel, while the plain setters only change memory.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One part of a robot, which produces coins in proportion to its level.</summary>
public sealed class PartsData : PartGatedData
{
    /// <summary>
    /// Null when the table has no row for the id; the getters then fall back to 0 or an empty text,
    /// and the highest level to 1.
    /// </summary>
    private Tab_Culture? m_Table;
    private float m_Progress;
    /// <summary>
    /// Multiplies production, so the rate stays 0 until CalculateSkillBuffer has run.
    /// </summary>
    private double m_SkillBuffer;
    private string m_AssetPath = "";

    public PartsData() => IsLock = true;

    public int RoleId { get; private set; }

    public int SystemId { get; private set; }

    public EQualityLevel QualityLevel { get; private set; }

    /// <summary>Whether the part is shown on the robot.</summary>
    public bool IsEquip { get; private set; } = true;

    /// <summary>
    /// The level stops at the highest one: at 48 of 50, adding 5 gives 50, and the refresh event
    /// still carries 5.
    /// </summary>
    public void AddLevel(int count)
    {
        CurrentLevel = Math.Min(Saturating.Add(CurrentLevel, count), GetMaxLevel());
        if (IsFullLevel())
            GameEntry.Event.Fire(this, EventID.PartFullLevel, RoleId, Id);

        CalcuteProgress();
        GameEntry.Event.Fire(this, UIEvent.RefreshPartLevel, Id, count);
        GameEntry.Event.Fire(this, EventID.UpdateCoinProduceSpeed);
        Save();
    }

    public void UpdateEquipStatus(bool isEquip)
    {
        IsEquip = isEquip;
        Save();
        GameEntry.Event.Fire(this, UIEvent.RefreshPartEquipStatus, RoleId, Id);
    }

    /// <summary>The coin price of one level at the current level.</summary>
    public long GetUpgradeCost() =>
        m_Table is null ? 0 : (long)GameEntry.Table.CultureCost.GetPartCost(m_Table.Cost, CurrentLevel);

    /// <summary>Coins per second.</summary>
    public double GetProduce() => GetProduceOf(CurrentLevel);

    /// <summary>The coins per second that one press of the upgrade button adds.</summary>
    public double GetTableProduce() => GetProduceOf((int)GameEntry.Model.Get<GameModel>().GrowLevel);

    public void CalculateSkillBuffer() => m_SkillBuffer = GameEntry.Model.Get<SkillModel>().GetPartSkillBuffer(RoleId, Id);

    /// <summary>
    /// The cast avoids integer division: level 5 of 20 gives 0.25. A highest level of 0 counts as
    /// complete.
    /// </summary>
    public void CalcuteProgress() => m_Progress = GetMaxLevel() > 0 ? (float)CurrentLevel / GetMaxLevel() : 1;

    public bool IsFullLevel() => CurrentLevel >= GetMaxLevel();

    public int GetMaxLevel() => m_Table?.MaxLevel ?? 1;

    public float GetProgress() => m_Progress;

    public int GetPartName() => m_Table?.PartName ?? 0;

    public int GetPartName2() => m_Table?.Name ?? 0;

    public string GetPartIcon() => m_Table?.ImagePath ?? "";

    public string GetPartModelName() => m_Table?.ModelName ?? "";

    public int GetSort() => m_Table?.Sort ?? 0;

    public ERoleSystemType GetSystemType() => (ERoleSystemType)(m_Table?.System ?? 0);

    public int GetPartType() => m_Table?.Part ?? 0;

    /// <summary>Whether the part takes the robot's paint.</summary>
    public bool GetIsColor() => m_Table is { PaintType: 1 };

    public string GetAssetPath() => m_AssetPath;

    public void SetAssetPath(string path) => m_AssetPath = path;

    public void SetRoleId(int roleId) => RoleId = roleId;

    public void SetSystemId(int systemId) => SystemId = systemId;

    public void SetQualityLevel(EQualityLevel quality) => QualityLevel = quality;

    protected override void OnNeedMet() => GameEntry.Event.Fire(this, UIEvent.RefreshPartUnlockProgress, RoleId, Id);

    /// <summary>
    /// InitTableData skips the multiplier for a locked part, so it is fetched here.
    /// </summary>
    protected override void OnUnlocked()
    {
        CalculateSkillBuffer();
        GameEntry.Event.Fire(this, UIEvent.RefreshPartUnlock, RoleId, Id);
    }

    protected override int? HighestLevel => GameEntry.Table.Culture[Id]?.MaxLevel;

    protected override void Save() => GameEntry.Model.Get<PartsModel>().SaveData(this);

    protected override void UpdateData(JsonObject jsonData)
    {
        base.UpdateData(jsonData);
        RoleId = jsonData.GetInt(nameof(RoleId));
        SystemId = jsonData.GetInt(nameof(SystemId));
        QualityLevel = jsonData.GetEnum<EQualityLevel>(nameof(QualityLevel));
        IsEquip = jsonData.GetBoolean(nameof(IsEquip));
    }

    protected override void InitTableData()
    {
        m_Table = GameEntry.Table.Culture[Id];
        if (m_Table is null)
            return;

        // Lowers the level first, so that progress is worked out from the corrected one.
        FitToTable();
        CalcuteProgress();
        WatchParts(m_Table.PartUnlock, RoleId, ETaskConditionType.UnlockPartLogic);
        // Tested after WatchParts, which may unlock the part without calling OnUnlocked.
        if (!IsLock)
            CalculateSkillBuffer();
    }

    protected override void ClearData()
    {
        base.ClearData();
        RoleId = SystemId = 0;
        // The base class does not reset IsLock, so the constructor's value is restored here.
        IsLock = IsEquip = true;
        QualityLevel = EQualityLevel.None;
        m_SkillBuffer = m_Progress = 0;
        m_AssetPath = "";
        m_Table = null;
    }

    /// <summary>
    /// A part at level 0 earns nothing, whatever count is passed. Production 5, 10 levels and a
    /// multiplier of 1.5 give 75.
    /// </summary>
    private double GetProduceOf(int levels) =>
        m_Table is null || CurrentLevel <= 0 ? 0 : (double)m_Table.Production * levels * m_SkillBuffer;
}
