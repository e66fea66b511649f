/*
 * Draws one refit as a row whose buttons follow its status: Lock offers the purchase, Unload the
 * install button and Equip the unload button. OnShow paints the whole row; later the Watched
 * events repaint only the progress or the buttons. A click does not redraw anything itself: a
 * purchase goes out as an event and fitting goes to RefitModel, and the row changes when
 * RefitBuyCount or RefitStatus comes back.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One refit: bought step by step, then fitted and taken off at will.</summary>
public sealed class UIRefitItemBehaviour : UIUpgradeRow<RefitData>
{
    [Widget(1)] internal Label m_CostDText = null!;
    [Widget(2)] internal Label m_InstallText = null!;
    [Widget(3)] internal Label m_UnloadText = null!;
    [Widget(4)] internal Label m_NameText = null!;
    [Widget(5)] internal Label m_NameSText = null!;
    [Widget(6)] internal Label m_ProduceText = null!;
    [Widget(7)] internal Label m_ProgressText = null!;
    [Widget(1)] internal Picture m_CoinImage = null!;
    [Widget(2)] internal Picture m_CoinBtnImage = null!;
    [Widget(3)] internal Picture m_DiamondImage = null!;
    [Widget(4)] internal Picture m_CoinDImage = null!;
    [Widget(5)] internal Picture m_DiamondDImage = null!;
    [Widget(0)] internal Button m_UpgradeBtn = null!;
    [Widget(1)] internal Button m_NoUsedBtn = null!;
    [Widget(2)] internal Button m_InstallBtn = null!;
    [Widget(3)] internal Button m_UnloadBtn = null!;
    [Widget(0)] internal Slider m_BarSlider = null!;
    [Widget(0)] internal SceneObject m_SortObj = null!;
    [Widget(1)] internal SceneObject m_SortDObj = null!;
    [Widget(2)] internal SceneObject m_VideoObj = null!;
    [Widget(3)] internal SceneObject m_VideoDObj = null!;

    /// <summary>
    /// Falls back to the enum value 0 when the row has no record or the record has no table row.
    /// </summary>
    private EMoneyType MoneyType => (EMoneyType)(Data?.GetTableData()?.MoneyType ?? 0);

    public override SceneObject GetGuideButton() => m_UpgradeBtn.Object;

    public void GuideCallback() => m_UpgradeBtn.Get<ButtonExtend>()?.GuideCallback();

    protected override void OnInit()
    {
        WhenClicked(m_UpgradeBtn, OnClickUpgradeBtn);
        WhenClicked(m_NoUsedBtn, OnClickNoUsedBtn);
        WhenClicked(m_InstallBtn, OnClickInstallBtn);
        WhenClicked(m_UnloadBtn, OnClickUnloadBtn);
        Watched
            .On(UIEvent.RefreshCoinProduce, RefreshPartStatus)
            .On(UIEvent.RefreshDiamondProduce, RefreshPartStatus)
            .On(UIEvent.RefitBuyCount, OnBuyCountEvent)
            .On(UIEvent.RefitStatus, RefreshPartStatus);
    }

    protected override void OnShow(RefitData refit)
    {
        SetLanguage(m_NameText, refit.GetName());
        SetLanguage(m_NameSText, refit.GetName2());
        SetLanguage(m_ProduceText, TextIds.PerSecond, Utility.Common.FormatNumber(refit.GetProduce()));
        m_BarSlider.JumpTo(refit.GetProgress());
        RefreshPartLevel(refit);
        RefreshPartStatus();
        // Names, progress and buttons are drawn by now and do not depend on the table row; only
        // the icon and the price need it.
        if (refit.GetTableData() is not { } row)
            return;

        ShowIcon(row.RoleId, row.Icon);
        ShowPrice(row);
    }

    private static void OnClickInstallBtn(RefitData refit) => GameEntry.Model.Get<RefitModel>().EquipRefit(refit);

    private static void OnClickUnloadBtn(RefitData refit) => GameEntry.Model.Get<RefitModel>().UnloadRefit(refit);

    /// <summary>
    /// Both halves of a pair obey one condition and both cost labels get one text, so
    /// RefreshPartStatus can swap the buy buttons without touching the price.
    /// </summary>
    private void ShowPrice(Tab_Remould row)
    {
        SetPairActive(m_CoinBtnImage, m_CoinDImage, MoneyType == EMoneyType.Coin);
        SetPairActive(m_DiamondImage, m_DiamondDImage, MoneyType == EMoneyType.Diamond);
        SetPairActive(m_VideoObj, m_VideoDObj, MoneyType == EMoneyType.Video);
        SetPairActive(m_CostText, m_CostDText, MoneyType is EMoneyType.Coin or EMoneyType.Diamond or EMoneyType.RMB);
        // An RMB price is the text of its shop product. If the shop has no such product, the plain
        // MoneyCount is shown, as it is for coins and diamonds.
        m_CostText.Text = m_CostDText.Text = MoneyType == EMoneyType.RMB && GameEntry.Table.Shop[row.Shop] is { } product
            ? ShopPrice.Text(product)
            : Utility.Common.FormatNumber(row.MoneyCount);
    }

    /// <summary>
    /// The event carries the id of one refit, so a row that shows another refit, or none, ignores
    /// it.
    /// </summary>
    private void OnBuyCountEvent(object? sender, GameEventArgs e)
    {
        if (e is not EventData<int> { Data: var refitId } || Data is not { } refit || refit.Id != refitId)
            return;

        // Glides where OnShow jumps: here the same refit has moved on, while a newly shown one has
        // no earlier progress to move from.
        m_BarSlider.GlideTo(refit.GetProgress());
        RefreshPartLevel(refit);
    }

    private void RefreshPartLevel(RefitData refit) =>
        SetLanguage(m_ProgressText, TextIds.LevelProgress, refit.Current, refit.GetNeedCount());

    private void RefreshPartStatus()
    {
        // Without a record the status is null and equals none of the three values, so the row is
        // not for sale and both fitting buttons are hidden.
        var status = Data?.RefitStatus;
        ShowBuyButton(m_UpgradeBtn, m_NoUsedBtn, isForSale: status == ERefitStatus.Lock, IsMoneyEnough());
        SetActive(m_InstallBtn, status == ERefitStatus.Unload);
        SetActive(m_UnloadBtn, status == ERefitStatus.Equip);
    }

    /// <summary>
    /// False without a table row. Video and RMB are not paid from a balance held here, so they pass
    /// at once. A type not listed passes only if it costs nothing: a MoneyCount of 0 passes, 5 does
    /// not.
    /// </summary>
    private bool IsMoneyEnough() => Data?.GetTableData() is { } row && MoneyType switch
    {
        EMoneyType.Coin => Account.CoversCoin(row.MoneyCount),
        EMoneyType.Diamond => Account.CoversDiamond((ulong)row.MoneyCount),
        EMoneyType.Video or EMoneyType.RMB => true,
        _ => row.MoneyCount <= 0,
    };

    private void OnClickUpgradeBtn(RefitData refit) => GameEntry.Event.FireNow(this, EventID.BuyRefitPart, refit.Id);

    /// <summary>
    /// Only coins and diamonds can run short. Video and RMB count as affordable in IsMoneyEnough,
    /// so there is no shortage to report for them.
    /// </summary>
    private void OnClickNoUsedBtn()
    {
        if (MoneyType == EMoneyType.Coin)
            CoinShortage.Report(this);
        else if (MoneyType == EMoneyType.Diamond)
            GameEntry.Event.Fire(this, UIEvent.LogicError, LogicError.DiamondNotEnough);
    }
}
