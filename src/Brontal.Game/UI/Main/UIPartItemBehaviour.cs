/*
 * Draws one part of a robot in a reusable row and offers its upgrade. RefreshLock leads through
 * RefreshPartLevel and OnRefreshCostText to OnRefreshCoin, so a change enters the chain at its own
 * step and what depends on it is redrawn. upgradeCost carries the price between the last two
 * steps, so a new balance is compared without pricing the part again. A click changes no level
 * here: it fires ClickPartButton, and the row is redrawn when events report the new level.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One part of a robot: its level, production and upgrade price, or what it waits for.</summary>
public sealed class UIPartItemBehaviour : UIUpgradeRow<PartsData>
{
    private static readonly Color s_Met = Color.Hex(0x52E09A);
    private static readonly Color s_Unmet = Color.Hex(0xFF4D5E);

    [Widget(1)] internal Label m_NameText = null!;
    [Widget(2)] internal Label m_ProduceText = null!;
    [Widget(3)] internal Label m_ProgressText = null!;
    [Widget(4)] internal Label m_UnlockDes1Text = null!;
    [Widget(5)] internal Label m_UnlockDes2Text = null!;
    [Widget(6)] internal Label m_UnlockDes3Text = null!;
    [Widget(7)] internal Label m_UnlockDes4Text = null!;
    [Widget(8)] internal Label m_UnlockText = null!;
    [Widget(9)] internal Label m_NameSText = null!;
    [Widget(10)] internal Label m_CostDText = null!;
    [Widget(1)] internal Picture m_CoinImage = null!;
    [Widget(2)] internal Picture m_MoneyImage = null!;
    [Widget(3)] internal Picture m_MoneyDImage = null!;
    [Widget(0)] internal Button m_UpgradeBtn = null!;
    [Widget(1)] internal Button m_NoUsedBtn = null!;
    [Widget(0)] internal Slider m_BarSlider = null!;
    [Widget(0)] internal SceneObject m_FullLevelObj = null!;
    [Widget(1)] internal SceneObject m_LockedObj = null!;

    private Label[] m_ArrayText = [];
    private double upgradeCost;

    public void RegisterGuide() => GameEntry.Model.Get<GuideModel>().RegisterGuide(this, m_UpgradeBtn.Object);

    public void ShowPartTip() => GameEntry.UI.OpenWindow(UIInfo.UIPartUnlockTipWindow, m_UpgradeBtn.Transform);

    protected override void OnInit()
    {
        m_ArrayText = [m_UnlockDes1Text, m_UnlockDes2Text, m_UnlockDes3Text, m_UnlockDes4Text];
        WhenClicked(m_UpgradeBtn, OnClickUpgradeBtn);
        WhenClicked(m_NoUsedBtn, OnClickNoUsedBtn);
        Watched
            .On(UIEvent.RefreshCoinProduce, OnRefreshCoin)
            .On<int, int>(UIEvent.RefreshPartLevel, OnLevelsAdded)
            .On(UIEvent.RefreshRoleGrowLevel, OnRefreshCostText)
            .On<int, int>(UIEvent.RefreshPartUnlock, OnUnlockChanged)
            .On<int, int>(UIEvent.RefreshPartUnlockProgress, OnUnlockChanged);
    }

    protected override void OnShow(PartsData part)
    {
        ShowIcon(part.RoleId, part.GetPartIcon());
        SetLanguage(m_NameText, part.GetPartName());
        SetLanguage(m_NameSText, part.GetPartName2());
        m_BarSlider.JumpTo(part.GetProgress());
        RefreshLock(part);
    }

    private void OnLevelsAdded(int partId, int levels)
    {
        if (Data is not { } part || part.Id != partId)
            return;

        // A row out of sight still updates its figures but sends up no text.
        if (gameObject.ActiveInScene)
            GameEntry.UI.FleetText(m_UpgradeBtn.Transform, $"+{levels}");
        // Glides, where OnShow jumps: here the same part has moved on, there the row may have held
        // another part.
        m_BarSlider.GlideTo(part.GetProgress());
        RefreshPartLevel(part);
    }

    private void OnUnlockChanged(int roleId, int partId)
    {
        if (Data is { } part && part.RoleId == roleId && part.Id == partId)
            RefreshLock(part);
    }

    private void RefreshLock(PartsData part)
    {
        SetActive(m_LockedObj, part.IsLock);
        SetActive(m_UnlockText, part.IsLock);
        foreach (var widget in (ReadOnlySpan<Component>)[m_CoinImage, m_BarSlider, m_ProduceText, m_ProgressText])
            SetActive(widget, !part.IsLock);
        // Called for unlocked parts too, because it is also what clears their old conditions.
        OnUnlockText(part);
        RefreshPartLevel(part);
    }

    private void OnUnlockText(PartsData part)
    {
        foreach (var label in m_ArrayText)
            SetActive(label, false);
        // Zip stops at the shorter side: two conditions fill two labels and leave two hidden, and
        // a fifth condition would not be shown.
        foreach (var (label, need) in m_ArrayText.Zip(part.IsLock ? part.GetUnlockItem() : []))
        {
            // An item without a Culture entry leaves its label hidden, so a gap can appear between
            // conditions.
            if (GameEntry.Table.Culture[need.ItemId] is not { } needed)
                continue;

            SetColor(label, part.FinishList.Contains(need.ItemId) ? s_Met : s_Unmet);
            SetRichLanguage(label, TextIds.UnlockCondition, needed.PartName, need.ItemCount);
            SetActive(label, true);
        }
    }

    private void RefreshPartLevel(PartsData part)
    {
        SetLanguage(m_ProgressText, TextIds.LevelProgress, part.CurrentLevel, part.GetMaxLevel());
        SetLanguage(m_ProduceText, TextIds.PerSecond, Utility.Common.FormatNumber(part.GetProduce()));
        SetActive(m_FullLevelObj, !part.IsLock && part.IsFullLevel());
        OnRefreshCostText();
    }

    private void OnRefreshCostText()
    {
        if (Data is not { } part)
            return;

        // The price depends on GrowLevel, so RefreshRoleGrowLevel leads here as well as a new
        // level.
        upgradeCost = PartAttrControl.PriceFor(part, (int)GameEntry.Model.Get<GameModel>().GrowLevel);
        m_CostText.Text = m_CostDText.Text = part.IsFullLevel() ? string.Empty : Utility.Common.FormatNumber(upgradeCost);
        OnRefreshCoin();
    }

    private void OnRefreshCoin()
    {
        // A row without data, a locked part and a full one are not for sale, which hides both
        // buttons.
        var isForSale = Data is { IsLock: false } part && !part.IsFullLevel();
        // The bound is inclusive: at a price of 200, a balance of 200 shows the live button and
        // 199 the greyed one.
        ShowBuyButton(m_UpgradeBtn, m_NoUsedBtn, isForSale, upgradeCost <= Account.GetCurrentCoin());
    }

    private void OnClickUpgradeBtn(PartsData part)
    {
        if (part.IsLock)
            return;

        UIPartUnlockTipWindow.CloseIfShown();
        GameEntry.UI.OpenWindow(UIInfo.UIClickFXWindow, m_UpgradeBtn.Transform);
        GameEntry.Event.FireNow(this, UIEvent.ClickPartButton, part.Id);
    }

    /// <summary>
    /// This button shows only when the part is for sale but too dear, so a click on it is reported
    /// as a shortage.
    /// </summary>
    private void OnClickNoUsedBtn() => CoinShortage.Report(this);
}
