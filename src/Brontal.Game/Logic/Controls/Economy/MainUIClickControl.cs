/*
 * A tap on the coin button is paid here directly, while upgrades of parts and skills are only
 * requested through events that other code carries out. A skill whose price is zero is paid for
 * with an advert: the click sends the skill's id as the advert's data id, and OnPlayAdvertFinish
 * gets the same id back and requests the upgrade. The tutorial's time travel goes out as an
 * ordinary AddItem event.
 */
namespace VodoRizi.Runtime;

/// <summary>Turns the main screen's taps into coins and into requests for upgrades.</summary>
public sealed class MainUIClickControl : EventControl
{
    /// <summary>The level of the tap skill from which its toast has a grander text.</summary>
    private const int HighTapLevel = 14;

    private GameModel m_GameModel = null!;
    private AccountModel m_AcountModel = null!;

    protected override void OnInit()
    {
        m_GameModel = GameEntry.Model.Get<GameModel>();
        m_AcountModel = GameEntry.Model.Get<AccountModel>();
        Events
            .On(UIEvent.ClickCoinButton, OnClickCoinButton)
            .On(UIEvent.ClickGrowButton, OnClickGrowButton)
            .On<int>(UIEvent.ClickPartButton, OnClickPartButton)
            .On<int>(UIEvent.ClickSkillButton, OnClickSkillButtonEvent)
            .On(UIEvent.GuideClickTimeTravel, OnGuideClickTimeTravel);
        PayForAdverts(OnPlayAdvertFinish);
    }

    private void OnClickCoinButton()
    {
        // A tap worth 30 coins pays 60 while double speed runs. The multiplication saturates, so a
        // huge tap value stays at the maximum instead of wrapping to a small one.
        m_AcountModel.AddCoinProduce(Saturating.Multiply(m_GameModel.ClickCoinProduce, m_AcountModel.IsDoubleSpeed() ? 2u : 1u));
        GameEntry.Event.Fire(this, UIEvent.RefreshCoinProduce);
    }

    /// <summary>
    /// Steps through One, Ten, Hundred and back to One; any other value also returns to One.
    /// </summary>
    private void OnClickGrowButton() => m_GameModel.RefreshRoleGrowLevel(m_GameModel.GrowLevel switch
    {
        EGrowLevel.One => EGrowLevel.Ten,
        EGrowLevel.Ten => EGrowLevel.Hundred,
        _ => EGrowLevel.One,
    });

    /// <summary>
    /// The grow level travels as the enum's number, so renumbering EGrowLevel would change what the
    /// listeners receive.
    /// </summary>
    private void OnClickPartButton(int partId) =>
        GameEntry.Event.Fire(this, EventID.UpdatePartLevel, partId, (int)m_GameModel.GrowLevel);

    /// <summary>
    /// The order of the tests matters: a locked or full skill is refused before its price is looked
    /// at, so neither can start an advert or report a lack of coins. For a paid upgrade the price
    /// goes along in the event.
    /// </summary>
    private void OnClickSkillButtonEvent(int skillId)
    {
        if (SkillAttrControl.Find(skillId) is not { } skill)
            return;

        var price = skill.GetUpgradeCost();
        if (skill.IsLock)
            Refuse(LogicError.SkillLockStatus);
        else if (skill.IsFullLevel())
            Refuse(LogicError.SkillFullLevel);
        else if (price <= 0)
            GameEntry.Event.FireNow(this, EventID.PlayAdvertStart, skillId);
        else if (m_AcountModel.CoversCoin(price))
            GameEntry.Event.Fire(this, EventID.UpgradeSkill, skillId, 1, price);
        else
            RefuseForCoins();
    }

    /// <summary>
    /// PayForAdverts passes on only the adverts that this control requested, so the number is
    /// always a skill id from OnClickSkillButtonEvent. The advert was the payment, hence the price
    /// of 0.
    /// </summary>
    private void OnPlayAdvertFinish(int skillId)
    {
        GameEntry.Event.Fire(this, EventID.UpgradeSkill, skillId, 1, 0f);
        if (GameEntry.Model.Get<SkillModel>().Get(skillId) is { } skill)
            Congratulate(RaisedText(skill));
    }

    private void OnGuideClickTimeTravel()
    {
        // The item's count is the number of seconds to travel. Sent without a show flag, the grant
        // opens the time travel window.
        var gift = ItemInfo.Acquire(ItemIds.TimeTravel, GameEntry.Table.Define.GetUInt64(DefineRow.GuideTimeTravelSeconds));
        GameEntry.Event.Fire(this, EventID.AddItem, gift, EItemSource.Guide);
    }

    /// <summary>
    /// Picks the toast by skill type. The tap text changes at HighTapLevel: level 13 gets the plain
    /// one, level 14 the grander. A part skill's text takes the part's translated name as its
    /// argument.
    /// </summary>
    private static string RaisedText(SkillData skill)
    {
        var texts = GameEntry.Table.Language;
        return skill.GetSkillType() switch
        {
            ESkillType.OffLineProduce => texts.GetString(TextIds.OfflineRateRaised),
            ESkillType.OffLineTime => texts.GetString(TextIds.OfflineTimeRaised),
            ESkillType.ClickCoinProduce =>
                texts.GetString(skill.CurrentLevel < HighTapLevel ? TextIds.TapRaised : TextIds.TapRaisedHigh),
            ESkillType.PartSkillLevel when GameEntry.Model.Get<PartsModel>().Get(skill.PartId) is { } part =>
                texts.GetString(TextIds.PartSkillRaised, texts.GetString(part.GetPartName())),
            _ => "",
        };
    }
}
