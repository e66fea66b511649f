/*
 * Offers a robot through one button, whose currency is chosen on each opening from the robot's
 * unlock items.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Sells a robot that has one price.</summary>
public sealed class UIRoleUnlockWindow : UIRoleOfferWindow
{
    [Widget(0)] internal Label m_CoinText = null!;
    [Widget(4)] internal Label m_NameSText = null!;
    [Widget(1)] internal Picture m_CoinImage = null!;
    [Widget(2)] internal Button m_CoinBtn = null!;

    private RolePriceButton m_Price = null!;

    protected override void OnInit()
    {
        base.OnInit();
        m_Price = AddPrice(m_CoinBtn, m_CoinImage, m_CoinText);
        WhenClicked(m_CoinBtn, OnClickCoinBtn);
    }

    protected override void ShowOffer(RoleData role)
    {
        SetLanguage(m_NameSText, role.GetRoleName2());
        // Only the first item counts, and it may be in diamonds despite the widget's name. An
        // empty list gives None, for which Show finds no price and hides the button.
        m_Price.Show(role, role.GetUnlockItems() is [var price, ..] ? (EMoneyType)price.ItemId : EMoneyType.None);
    }

    private void OnClickCoinBtn() => Buy(m_Price);
}
