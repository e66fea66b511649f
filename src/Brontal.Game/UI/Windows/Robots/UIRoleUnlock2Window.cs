/*
 * Offers a robot at two prices side by side. OnInit creates one RolePriceButton for coins and one
 * for diamonds, ShowOffer gives both the robot, and each click hands its own price to the base
 * class. If the robot lacks a price in one currency, that button is hidden.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Sells a robot for coins or for diamonds.</summary>
public sealed class UIRoleUnlock2Window : UIRoleOfferWindow
{
    [Widget(0)] internal Label m_DiamondText = null!;
    [Widget(4)] internal Label m_CoinText = null!;
    [Widget(5)] internal Label m_NameSText = null!;
    [Widget(1)] internal Picture m_DiamondImage = null!;
    [Widget(2)] internal Picture m_CoinImage = null!;
    [Widget(2)] internal Button m_DiamondBtn = null!;
    [Widget(3)] internal Button m_CoinBtn = null!;

    private RolePriceButton m_CoinPrice = null!;
    private RolePriceButton m_DiamondPrice = null!;

    protected override void OnInit()
    {
        // The base binds the closing buttons and the unlock event; without it the window would
        // stay open after a purchase.
        base.OnInit();
        m_CoinPrice = AddPrice(m_CoinBtn, m_CoinImage, m_CoinText);
        m_DiamondPrice = AddPrice(m_DiamondBtn, m_DiamondImage, m_DiamondText);
        WhenClicked(m_CoinBtn, OnClickCoinBtn);
        WhenClicked(m_DiamondBtn, OnClickDiamondBtn);
    }

    protected override void ShowOffer(RoleData role)
    {
        SetLanguage(m_NameSText, role.GetRoleName2());
        m_CoinPrice.Show(role, EMoneyType.Coin);
        m_DiamondPrice.Show(role, EMoneyType.Diamond);
    }

    private void OnClickCoinBtn() => Buy(m_CoinPrice);

    private void OnClickDiamondBtn() => Buy(m_DiamondPrice);
}
