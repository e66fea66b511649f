/*
 * Handles an upgrade message by checking the part, taking the coins, raising the level and then
 * announcing the levels gained, which RoleAttrControl adds to the robot. LevelsFor and PriceFor
 * share one cap, so the player pays for exactly the levels received. A separate message
 * recalculates a part's production after a skill change.
 */
namespace VodoRizi.Runtime;

/// <summary>Sells part levels, and keeps a part's production in step with its skills.</summary>
public sealed class PartAttrControl : EventControl
{
    private PartsModel m_PartsModel = null!;
    private AccountModel m_AccountModel = null!;

    /// <summary>The levels that an upgrade by <paramref name="step"/> buys: no more than remain.</summary>
    public static int LevelsFor(PartsData part, int step) => Math.Max(0, Math.Min(step, part.GetMaxLevel() - part.CurrentLevel));

    /// <summary>What such an upgrade costs; each of its levels has the price of the current one.</summary>
    public static double PriceFor(PartsData part, int step) =>
        Saturating.Multiply(ulong.CreateSaturating(part.GetUpgradeCost()), (ulong)LevelsFor(part, step));

    /// <summary>The part's record, or null after logging that there is none.</summary>
    internal static PartsData? Find(int partId)
    {
        var part = GameEntry.Model.Get<PartsModel>().Get(partId);
        if (part is null)
            GameEntry.Logger.Error("部件Id: {0} 无效", partId);
        return part;
    }

    protected override void OnInit()
    {
        m_PartsModel = GameEntry.Model.Get<PartsModel>();
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
        Events
            .On<int, int>(EventID.UpdatePartLevel, OnUpgradeMessage)
            .On<int, int>(EventID.RefreshPartSkillLevel, OnRefreshPartSkillLevel);
    }

    /// <summary>
    /// The checks run from cheapest to final: coins are taken only once the part is known to be
    /// unlocked and below its maximum. With step 10 at level 95 of 100, five levels are priced and
    /// five are added.
    /// </summary>
    private void OnUpgradeMessage(int partId, int step)
    {
        if (m_PartsModel.Get(partId) is not { } part)
            GameEntry.Logger.Error("无效的部件Id {0}", partId);
        else if (part.IsLock)
            Refuse(LogicError.PartLock);
        else if (part.IsFullLevel())
            Refuse(LogicError.PartFullLevel);
        else if (!m_AccountModel.TrySpendCoin(PriceFor(part, step)))
            RefuseForCoins();
        else
            Upgrade(part, LevelsFor(part, step));
    }

    private void Upgrade(PartsData part, int levels)
    {
        // Must precede the sound, because MilestoneSound reads the level as it stands after the
        // upgrade.
        part.AddLevel(levels);
        GameEntry.Event.Fire(this, EventID.UpdateRoleLevel, part.RoleId, levels);
        if (MilestoneSound(part, levels) is { } sound)
            GameEntry.Sound.PlayMilestone(sound);
    }

    private SoundDefine? MilestoneSound(PartsData part, int levelsAdded)
    {
        if (!part.IsFullLevel())
        {
            var (level, max) = (part.CurrentLevel, part.GetMaxLevel());
            // True only for the upgrade that crosses the halfway mark. With a maximum of 25, going
            // from 12 to 13 gives 26 >= 25 and 24 < 25, so it sounds; going from 13 to 14 fails
            // the second test.
            return 2 * level >= max && 2 * (level - levelsAdded) < max ? SoundDefine.Part50Percent : null;
        }

        // The part itself is full by now and so is not in this list; what remains decides between
        // robot, system and single part, the widest completion winning.
        var unfinished = m_PartsModel.GetPartsByRoleId(part.RoleId, part.QualityLevel).FindAll(other => !other.IsFullLevel());
        if (unfinished.Count == 0)
            return SoundDefine.RoleComplete;
        var isSystemComplete = unfinished.TrueForAll(other => other.SystemId != part.SystemId);
        return isSystemComplete ? SoundDefine.SystemComplete : SoundDefine.Part100Percent;
    }

    private void OnRefreshPartSkillLevel(int roleId, int partId)
    {
        if (Find(partId) is not { } part)
            return;

        // Recalculated before the events, so that their listeners read the new production.
        part.CalculateSkillBuffer();
        GameEntry.Event.Fire(this, UIEvent.RefreshPartProduce, part.RoleId, partId);
        GameEntry.Event.Fire(this, EventID.UpdateCoinProduceSpeed);
    }
}
