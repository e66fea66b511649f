namespace VodoRizi.Runtime;

/// <summary>Carries out a skill upgrade that the main screen has priced; the price of an advert's level is 0.</summary>
public sealed class SkillAttrControl : EventControl
{
    private AccountModel m_AccountModel = null!;

    /// <summary>The skill's record, or null after logging that there is none.</summary>
    internal static SkillData? Find(int skillId)
    {
        var skill = GameEntry.Model.Get<SkillModel>().Get(skillId);
        if (skill is null)
            GameEntry.Logger.Error("技能Id:{0} 无效", skillId);
        return skill;
    }

    protected override void OnInit()
    {
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
        Events.On<int, int, float>(EventID.UpgradeSkill, OnSkillUpgradeMessage);
    }

    private void OnSkillUpgradeMessage(int skillId, int levels, float price)
    {
        // The second request of a double click carries the price of a level that has been sold by now.
        if (Find(skillId) is not { } skill || Math.Max(price, 0) != Math.Max(skill.GetUpgradeCost(), 0))
            return;

        if (skill.IsLock)
        {
            Refuse(LogicError.SkillLockStatus);
        }
        else if (skill.IsFullLevel())
        {
            Refuse(LogicError.SkillFullLevel);
        }
        else if (price > 0 && !m_AccountModel.TrySpendCoin(price))
        {
            RefuseForCoins();
        }
        else
        {
            skill.AddLevel(levels);
        }
    }
}
