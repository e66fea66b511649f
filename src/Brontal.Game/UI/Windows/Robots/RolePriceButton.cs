/*
 * Ties a button, an icon and a label to one price of a robot. Show must come first, as it stores
 * the currency and amount that IsHaveMoney compares with the balance; RefreshLook and Buy both
 * rely on that comparison. Buy makes it anew at the click, then fires the purchase event or offers
 * the shop. Only the colours change when money is short, so the button still takes the click that
 * leads there.
 */
using static VodoRizi.Runtime.UI.UIShopWindow;

namespace VodoRizi.Runtime.UI;

/// <summary>One way to pay for a robot. While the price is out of reach it looks disabled, and leads to the shop.</summary>
public sealed class RolePriceButton(Button button, Picture icon, Label label, SpriteAtlas currencies)
{
    /// <summary>
    /// Both sets are taken at construction, before RefreshLook overwrites the button's colours.
    /// Read later, the normal set could already be the disabled one.
    /// </summary>
    private readonly ColorSet normalBlock = button.Colors;
    private readonly ColorSet disabledBlock = button.Colors with
    {
        Normal = button.Colors.Disabled,
        Highlighted = button.Colors.Disabled,
        Pressed = button.Colors.Disabled,
    };

    private EMoneyType MoneyType;
    private double NeedCount;

    private static AccountModel Account => GameEntry.Model.Get<AccountModel>();

    /// <summary>
    /// The balance may equal the price: 100 coins cover a price of 100. Any currency other than
    /// Coin is compared with the diamonds.
    /// </summary>
    private bool IsHaveMoney =>
        NeedCount <= (MoneyType == EMoneyType.Coin ? Account.GetCurrentCoin() : Account.GetCurrentDiamond());

    /// <summary>Shows the robot's price in that currency, or hides the button when it has none.</summary>
    public void Show(RoleData role, EMoneyType currency)
    {
        // A currency other than these two counts as having no price, which hides the button below.
        var price = currency is EMoneyType.Coin or EMoneyType.Diamond ? role.PriceIn((int)currency) : null;
        (MoneyType, NeedCount) = (currency, price ?? 0);
        SetActive(button, price is not null);
        SetImage(icon, currencies.GetSprite(Utility.Common.GetBuyMoneyIcon(currency)));
        SetText(label, Utility.Common.FormatNumber(NeedCount));
        RefreshLook();
    }

    public void RefreshLook() => button.Colors = IsHaveMoney ? normalBlock : disabledBlock;

    public void Buy(RoleData role)
    {
        if (IsHaveMoney)
            GameEntry.Event.Fire(this, MoneyType == EMoneyType.Coin ? EventID.BuyRoleByCoin : EventID.BuyRoleByDiamond, role.Id);
        else if (MoneyType == EMoneyType.Coin)
            OfferShop(TextIds.NotEnoughCoins, TextIds.RoleNeedsCoins, EShopType.Resources);
        else
            OfferShop(TextIds.NotEnoughDiamonds, TextIds.RoleNeedsDiamonds, EShopType.ADForDiamond);
    }

    private static void OfferShop(int title, int question, EShopType section) =>
        GameEntry.UI.WarnWithOkAndCancel(title, question, () => GameEntry.UI.OpenWindow(UIInfo.UIShopWindow, GetParam(section)));
}
