/*
 * Fills one row for a robot and keeps it up to date. OnShow sets the picture, names and slider,
 * then starts a timer on RefreshStatus, which redraws texts and prices only when the status has
 * changed but sets the buttons on every run. OnHide stops the timer and clears the status, ready
 * for the next robot. A click on use makes the robot the current one through AccountModel, while a
 * click on unlock only opens an offer window.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One robot in a list: in use, ready for use, for sale or yet to come. It looks at the wallet once a second.</summary>
public sealed class UIRoleItemBehaviour : UIRow<RoleData>
{
    private const uint StatusMilliseconds = 1000;

    [Widget(0)] internal Label m_NameText = null!;
    [Widget(1)] internal Label m_NameSText = null!;
    [Widget(2)] internal Label m_ProgressText = null!;
    [Widget(3)] internal Label m_WaitText = null!;
    [Widget(4)] internal Label m_CoinPriceText = null!;
    [Widget(5)] internal Label m_DiamondPriceText = null!;
    [Widget(6)] internal Label m_OrText = null!;
    [Widget(0)] internal Picture m_ItemImage = null!;
    [Widget(1)] internal Picture m_RedDotImage = null!;
    [Widget(0)] internal Button m_UseBtn = null!;
    [Widget(1)] internal Button m_UnlockBtn = null!;
    [Widget(0)] internal Slider m_BarSlider = null!;
    [Widget(0)] internal SceneObject m_WorkObj = null!;
    [Widget(0)] internal SpriteAtlas m_CarAtlas = null!;

    /// <summary>
    /// The status last drawn. OnHide sets it to None, which StatusOf never returns, so the first
    /// refresh after that draws the row in full.
    /// </summary>
    private ELockType lockType;
    private int timerId = TimerManager.NoTimer;

    protected override string NoDataLine => "无效的数据";

    private bool IsForSale => lockType is ELockType.Lock or ELockType.Expect;

    protected override void OnInit()
    {
        WhenClicked(m_UseBtn, OnClickUseBtn);
        WhenClicked(m_UnlockBtn, OnClickUnlockBtn);
    }

    protected override void OnShow(RoleData role)
    {
        AtlasIcon.SetSprite(m_ItemImage, m_CarAtlas, role.GetHeadImage());
        SetLanguage(m_NameText, role.GetRoleName());
        SetLanguage(m_NameSText, role.GetRoleName2());
        SetSlider(m_BarSlider, role.GetProgress());
        RefreshStatus(role);
        // The callback holds on to this role. The timer must therefore stop before the row shows
        // another robot, or two timers would draw different robots into the same widgets.
        timerId = Every(StatusMilliseconds, () => RefreshStatus(role));
    }

    protected override void OnHide()
    {
        lockType = ELockType.None;
        StopTimer(ref timerId);
    }

    /// <summary>
    /// The order of the cases matters. An unlocked robot stays UnLock whatever IsCanUnlock says,
    /// while a NoUsed robot that can be unlocked becomes Lock and is for sale. Whatever is left
    /// over is Expect, which IsForSale accepts too.
    /// </summary>
    private static ELockType StatusOf(RoleData role) => role.LockType switch
    {
        ELockType.UnLock => ELockType.UnLock,
        _ when role.IsCanUnlock() => ELockType.Lock,
        ELockType.NoUsed => ELockType.NoUsed,
        _ => ELockType.Expect,
    };

    private void RefreshStatus(RoleData role)
    {
        if (StatusOf(role) != lockType)
            ShowStatus(role);

        // Runs even when the status is unchanged, because another robot may come into use while
        // this one stays UnLock. Without a current robot the comparison is false and the use
        // button shows.
        if (lockType == ELockType.UnLock)
            SetUnlockActive(isInUse: role.Id == GameEntry.Model.Get<GameModel>().CurrentRole?.Id);
        else
            SetLockActive();
    }

    private void SetUnlockActive(bool isInUse) =>
        (m_WorkObj.Active, m_UseBtn.Object.Active, m_UnlockBtn.Object.Active) = (isInUse, !isInUse, false);

    private void SetLockActive() =>
        (m_WorkObj.Active, m_UseBtn.Object.Active, m_UnlockBtn.Object.Active) = (false, false, IsForSale);

    private void ShowStatus(RoleData role)
    {
        // Assigned first, because IsForSale reads it, both here and in ShowPrice.
        lockType = StatusOf(role);
        SetActive(m_RedDotImage, lockType == ELockType.Lock);
        SetActive(m_WaitText, lockType == ELockType.NoUsed);
        var (coins, diamonds) = (role.PriceIn(ItemIds.Coin), role.PriceIn(ItemIds.Diamond));
        ShowPrice(m_CoinPriceText, coins);
        ShowPrice(m_DiamondPriceText, diamonds);
        // The word between the prices makes sense only if both are on show.
        SetActive(m_OrText, IsForSale && coins is not null && diamonds is not null);
        if (lockType == ELockType.UnLock)
            SetLanguage(m_ProgressText, TextIds.Percent, ProgressDisplay.Percent(role.GetProgress()));
        else
            SetLanguage(m_ProgressText, TextIds.RoleLocked);
    }

    private void ShowPrice(Label label, ulong? price)
    {
        SetText(label, Utility.Common.FormatNumber((double)(price ?? 0)));
        // Hides the label's parent and so everything grouped with the label. The 0 written for a
        // missing price is therefore not seen.
        SetActive(label.Object.Parent, IsForSale && price is not null);
    }

    private void OnClickUseBtn(RoleData role)
    {
        // Asks the robot itself at the click, since the status drawn may be up to a second old.
        if (!role.IsOwned())
            return;

        GameEntry.Model.Get<AccountModel>().RefreshCurrentRole(role);
        GameEntry.Event.Fire(this, UIEvent.RefreshRole);
    }

    private void OnClickUnlockBtn(RoleData role)
    {
        // Exactly one unlock item leads to the window with a single price; any other count, 0
        // included, leads to the one with a coin and a diamond button.
        var offer = role.GetUnlockItems().Count == 1 ? UIInfo.UIRoleUnlockWindow : UIInfo.UIRoleUnlock2Window;
        if (IsForSale && !role.IsOwned())
            GameEntry.UI.OpenWindow(offer, role);
    }
}
