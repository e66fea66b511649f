/*
 * Draws one skill as a row and keeps it current while the game goes on. OnShow paints the icon,
 * the effect text and the level part; after that each Watched event is matched against the shown
 * record and repaints only what it touches. RefreshSkillLevel works out the cost and stores it in
 * upgradeCost, and OnRefreshCoin compares that stored cost with the balance whenever the coins
 * change. Tapping the button only opens a window and reports the skill's id, so the new level
 * reaches the row through RefreshSkillLevel's event.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One skill: what it does, how far it is raised, and the coins or the advert that its next level costs.</summary>
public sealed class UISkillItemBehaviour : UIUpgradeRow<SkillData>
{
    [Widget(1)] internal Label m_CostDText = null!;
    [Widget(2)] internal Label m_NameText = null!;
    [Widget(3)] internal Label m_ProduceText = null!;
    [Widget(4)] internal Label m_DescText = null!;
    [Widget(1)] internal Picture m_MoneyImage = null!;
    [Widget(2)] internal Picture m_MoneyDImage = null!;
    [Widget(0)] internal Button m_UseBtn = null!;
    [Widget(1)] internal Button m_NoUseBtn = null!;
    [Widget(0)] internal Slider m_Bar1Slider = null!;
    [Widget(1)] internal Slider m_Bar2Slider = null!;
    [Widget(2)] internal Slider m_Bar3Slider = null!;
    [Widget(3)] internal Slider m_Bar4Slider = null!;
    [Widget(4)] internal Slider m_Bar5Slider = null!;
    [Widget(0)] internal SceneObject m_FullLevelObj = null!;
    [Widget(1)] internal SceneObject m_VideoObj = null!;
    [Widget(2)] internal SceneObject m_VideoDObj = null!;

    /// <summary>
    /// In order of level, since RefreshSkillLevel compares each index with the skill's levels.
    /// </summary>
    private Slider[] m_ArrSlider = [];
    /// <summary>
    /// The cost of the next level, never below 0, where 0 means that an advert pays.
    /// RefreshSkillLevel must set it before OnRefreshCoin reads it.
    /// </summary>
    private double upgradeCost;

    protected override string NoDataLine => "技能数据为空!";

    public void RegisterGuide() => GameEntry.Model.Get<GuideModel>().RegisterGuide(this, m_UseBtn.Object);

    protected override AtlasIcon CreateIcon() => new(m_ItemImage, missingSpriteLine: "资源加载失败-{0}");

    protected override void OnInit()
    {
        m_ArrSlider = [m_Bar1Slider, m_Bar2Slider, m_Bar3Slider, m_Bar4Slider, m_Bar5Slider];
        WhenClicked(m_UseBtn, OnClickUseBtn);
        WhenClicked(m_NoUseBtn, OnClickNoUseBtn);
        Watched
            .On(UIEvent.RefreshCoinProduce, OnRefreshCoin)
            .On<int, int>(UIEvent.RefreshSkillLevel, OnRefreshSkillLevel)
            .On<int, int>(UIEvent.RefreshPartProduce, OnRefreshPartProduce)
            .On<int>(UIEvent.RefreshCoinClickProduce, OnEffectChanged)
            .On<int>(UIEvent.RefreshOffineProduce, OnEffectChanged)
            .On<int>(UIEvent.RefreshOffineTime, OnEffectChanged);
    }

    protected override void OnShow(SkillData skill)
    {
        // Looked up under the robot in use, not under the skill's own role id, which is 0 for a
        // common skill.
        ShowIcon(Account.GetCurrentRoleId(), skill.GetSkillIcon());
        RefreshPartProduce(skill);
        RefreshSkillLevel(skill);
    }

    private void OnRefreshSkillLevel(int skillId, int levels)
    {
        // The level is read from the record, so the second argument is not needed.
        if (Data?.Id == skillId)
            RefreshSkillLevel(Data);
    }

    /// <summary>
    /// Matches the part and not the skill, because a PartSkillLevel row quotes the output of its
    /// part.
    /// </summary>
    private void OnRefreshPartProduce(int roleId, int partId)
    {
        if (Data?.PartId == partId)
            RefreshPartProduce(Data);
    }

    private void OnEffectChanged(int skillId)
    {
        if (Data?.Id == skillId)
            RefreshPartProduce(Data);
    }

    private void RefreshSkillLevel(SkillData skill)
    {
        // A robot's finished skill leaves the list, showing its last level while it waits; a common one stays.
        if (skill.GetRoleId() != 0 && skill.IsFullLevel())
        {
            // Depart can leave the row without a record, and then there is nothing more to draw.
            // While the record is still there, the last level is drawn below.
            Depart();
            if (Data is null)
                return;
        }

        SetLanguage(m_NameText, skill.GetName2());
        SetLanguage(m_DescText, skill.GetName());
        // A negative cost becomes 0 and so counts as an advert: -1 shows the video pair and no
        // price, while 250 shows the money pair and its number.
        upgradeCost = Math.Max(skill.GetUpgradeCost(), 0);
        SetPairActive(m_VideoObj, m_VideoDObj, upgradeCost == 0);
        SetPairActive(m_MoneyImage, m_MoneyDImage, upgradeCost > 0);
        m_CostText.Text = m_CostDText.Text = upgradeCost > 0 ? Utility.Common.FormatNumber(upgradeCost) : string.Empty;
        SetActive(m_FullLevelObj, skill.IsFullLevel());
        // Has to follow the new upgradeCost, or the buttons would be judged by the cost of the
        // level before.
        OnRefreshCoin();

        // Only a part skill with several levels has pips. With a maximum of 3 and a current level
        // of 2, the first three sliders show and the first two are full. A maximum above 5 shows
        // all five.
        var pips = skill.GetSkillType() == ESkillType.PartSkillLevel && skill.GetMaxLevel() > 1 ? skill.GetMaxLevel() : 0;
        foreach (var (index, pip) in m_ArrSlider.Index())
        {
            SetActive(pip, index < pips);
            SetSlider(pip, index < skill.CurrentLevel ? 1 : 0);
        }
    }

    private void RefreshPartProduce(SkillData skill)
    {
        switch (skill.GetSkillType())
        {
            case ESkillType.OffLineProduce:
                // The value is kept in hundredths: 150 is formatted as 1.5.
                SetLanguage(m_ProduceText, TextIds.OfflineRateEffect, Utility.Common.FormatNumber(skill.GetProduce() / 100f));
                break;
            case ESkillType.OffLineTime:
                SetLanguage(m_ProduceText, TextIds.OfflineTimeEffect, Utility.Common.FormatTime((uint)skill.GetProduce()));
                break;
            case ESkillType.ClickCoinProduce:
                // The tap figure comes from GameModel and the part figure below from the part, so
                // both texts show the resulting output and not the skill's own number.
                var perTap = (decimal)GameEntry.Model.Get<GameModel>().ClickCoinProduce;
                SetLanguage(m_ProduceText, TextIds.TapEffect, Utility.Common.FormatNumber(perTap));
                break;
            case ESkillType.PartSkillLevel when GameEntry.Model.Get<PartsModel>().Get(skill.PartId) is { } part:
                SetLanguage(m_ProduceText, TextIds.PartSkillEffect, Utility.Common.FormatNumber(part.GetProduce()));
                break;
        }
    }

    private void OnRefreshCoin()
    {
        // An empty row or a finished skill is not for sale, whatever the balance. A cost of 0 is
        // covered even with no coins, which keeps the advert on offer.
        var isForSale = Data is { } skill && !skill.IsFullLevel();
        ShowBuyButton(m_UseBtn, m_NoUseBtn, isForSale, upgradeCost <= Account.GetCurrentCoin());
    }

    private void OnClickUseBtn(SkillData skill)
    {
        GameEntry.UI.OpenWindow(UIInfo.UIClickSkillWindow, m_UseBtn.Transform);
        GameEntry.Event.Fire(this, UIEvent.ClickSkillButton, skill.Id);
    }

    private void OnClickNoUseBtn() => CoinShortage.Report(this);
}
