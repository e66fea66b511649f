using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>An upgradable bonus: a common one of the account, or one that boosts a part of a robot.</summary>
public sealed class SkillData : PartGatedData
{
    private Tab_Skill? m_Table;
    private Tab_SkillEffect? m_Effect;
    private Tab_SkillEffect? m_NextEffect;

    /// <summary>The part that the skill boosts, if any.</summary>
    public int PartId { get; private set; }

    // A robot's skill shows the figures of its next level, a common one those in force.
    private Tab_SkillEffect? PriceRow => GetRoleId() != 0 ? m_NextEffect ?? m_Effect : m_Effect ?? m_NextEffect;

    private Tab_SkillEffect? NameRow => m_Effect ?? GameEntry.Table.SkillEffect.GetSkillEffect(Id, 1);

    public void AddLevel(int count)
    {
        if (m_Table is null)
            return;

        CurrentLevel = Math.Min(Saturating.Add(CurrentLevel, count), m_Table.MaxLevel);
        BindEffects();
        TellNewEffect();
        GameEntry.Event.Fire(this, UIEvent.RefreshSkillLevel, Id, count);
        Save();
        if (GetProgress() < 1)
            return;

        GameEntry.Event.Fire(this, EventID.SkillFullLevel, Id, count);
        GameEntry.Sound.PlayMilestone(SoundDefine.SkillLevelFull);
    }

    /// <summary>The coin price of the next level; 0 when an advert pays for it.</summary>
    public float GetUpgradeCost() => PriceRow?.Consume ?? 0;

    /// <summary>The effect in force for a common skill; that of the next level for a robot's.</summary>
    public long GetProduce() => PriceRow?.Effect ?? 0;

    public EValueType GetProduceValueType() => (EValueType)(m_Effect?.NumberType ?? 0);

    public bool IsFullLevel() => m_Table is not null && CurrentLevel >= m_Table.MaxLevel;

    public float GetProgress() => GetMaxLevel() > 0 ? (float)CurrentLevel / GetMaxLevel() : 0;

    public ESkillType GetSkillType() => (ESkillType)(m_Table?.Type ?? 0);

    /// <summary>The robot that the skill belongs to; 0 for a common skill.</summary>
    public int GetRoleId() => m_Table?.Role ?? 0;

    public int GetMaxLevel() => m_Table?.MaxLevel ?? 0;

    public string GetSkillIcon() => m_Table?.SystemIcon ?? "";

    public int GetName() => NameRow?.Name ?? 0;

    public int GetName2() => NameRow?.Name2 ?? 0;

    protected override void OnNeedMet() => GameEntry.Event.Fire(this, UIEvent.RefreshSkillUnlockProgress, GetRoleId(), Id);

    protected override void OnUnlocked() => GameEntry.Event.Fire(this, UIEvent.RefreshSkillUnlock, GetRoleId(), Id);

    protected override int? HighestLevel => GameEntry.Table.Skill[Id]?.MaxLevel;

    protected override void Save() => GameEntry.Model.Get<SkillModel>().SaveData(this);

    protected override void UpdateData(JsonObject jsonData)
    {
        base.UpdateData(jsonData);
        PartId = jsonData.GetInt(nameof(PartId));
    }

    protected override void InitTableData()
    {
        m_Table = GameEntry.Table.Skill[Id];
        FitToTable();
        BindEffects();
        if (m_Table is null)
            return;

        if (GetSkillType() == ESkillType.PartSkillLevel)
            PartId = GameEntry.Table.Culture.GetPartIdByRSP(m_Table.Role, m_Table.SystemPart);
        WatchParts(m_Table.PartUnlock, m_Table.Role, ETaskConditionType.AnyTaskLogic);
    }

    protected override void ClearData()
    {
        base.ClearData();
        PartId = 0;
        IsLock = false;
        m_Table = null;
        m_Effect = m_NextEffect = null;
    }

    private void BindEffects()
    {
        m_Effect = GameEntry.Table.SkillEffect.GetSkillEffect(Id, CurrentLevel);
        m_NextEffect = GameEntry.Table.SkillEffect.GetSkillEffect(Id, CurrentLevel + 1);
    }

    private void TellNewEffect()
    {
        switch (GetSkillType())
        {
            case ESkillType.OffLineProduce:
                GameEntry.Event.Fire(this, EventID.RefreshOffineProduce, Id);
                break;
            case ESkillType.OffLineTime:
                GameEntry.Event.Fire(this, EventID.RefreshOffineTime, Id);
                break;
            case ESkillType.ClickCoinProduce:
                GameEntry.Event.Fire(this, EventID.UpdateClickCoinProduce, Id);
                break;
            case ESkillType.PartSkillLevel:
                GameEntry.Event.Fire(this, EventID.RefreshPartSkillLevel, GetRoleId(), PartId);
                break;
        }
    }
}
