/*
 * Carries what the windows that sell one robot have in common. OnOpen keeps the robot, fills in
 * picture and name and then calls ShowOffer, where a subclass adds its prices, as OnOpen itself is
 * sealed. A subclass creates those prices with AddPrice in OnInit and passes clicks on to Buy.
 * Buying doesn't close the window directly; that happens when RoleUnlockSuccess arrives.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A pop-up that sells the robot with which it is opened, and closes when it is bought.</summary>
public abstract class UIRoleOfferWindow : UIWindow
{
    [Widget(1)] internal Label m_TitleText = null!;
    [Widget(2)] internal Label m_NameText = null!;
    [Widget(3)] internal Label m_DescText = null!;
    [Widget(0)] internal Picture m_RoleImage = null!;
    [Widget(0)] internal Button m_BackBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(0)] internal SpriteAtlas m_MainAtlas = null!;
    [Widget(1)] internal SpriteAtlas m_CarAtlas = null!;

    private RoleData? m_RoleData;

    protected override void OnInit()
    {
        WhenClicked(m_BackBtn, OnClickBackBtn);
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        Events.On(UIEvent.RoleUnlockSuccess, OnRoleUnlockSuccess);
    }

    protected sealed override void OnOpen(object? context)
    {
        // A missing context and one of another type both give null here, so both end in the logged
        // error and ShowOffer is not called.
        m_RoleData = context as RoleData;
        if (m_RoleData is null)
        {
            GameEntry.Logger.Error("UIRoleUnlockWindow was opened without a robot.");
            return;
        }

        AtlasIcon.SetSprite(m_RoleImage, m_CarAtlas, m_RoleData.GetHeadImage());
        SetLanguage(m_NameText, m_RoleData.GetRoleName());
        ShowOffer(m_RoleData);
    }

    protected sealed override void OnClose() => m_RoleData = null;

    protected abstract void ShowOffer(RoleData role);

    /// <summary>Puts a price on a button, whose look then follows both balances.</summary>
    protected RolePriceButton AddPrice(Button button, Picture icon, Label label)
    {
        var price = new RolePriceButton(button, icon, label, m_MainAtlas);
        // Each call adds two handlers and a new RolePriceButton, which takes the button's present
        // colours as the normal ones. AddPrice therefore belongs in OnInit and not in ShowOffer,
        // which runs on every opening.
        Events.On(UIEvent.RefreshCoinProduce, price.RefreshLook).On(UIEvent.RefreshDiamondProduce, price.RefreshLook);
        return price;
    }

    protected void Buy(RolePriceButton price)
    {
        if (m_RoleData is null)
            GameEntry.Logger.Error("UIRoleUnlockWindow has no robot to sell.");
        else
            price.Buy(m_RoleData);
    }

    private void OnRoleUnlockSuccess() => CloseSelf();
}
