/*
 * Fills a gift's view with its picture and price, and describes the gift by its first reward
 * alone.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A gift pack as the shop offers it.</summary>
public sealed class UIShopItemBehaviour_4 : UIShopItemBehaviour
{
    [Widget(1)] internal Label m_EcoText = null!;
    [Widget(2)] internal Label m_DescText = null!;
    [Widget(3)] internal Label m_NameText = null!;
    [Widget(1)] internal Picture m_EcoImage = null!;
    [Widget(2)] internal Picture m_MaskImage = null!;

    protected override Picture Cover => m_MaskImage;

    protected override void ShowOffer(Tab_Shop row, List<ItemInfo> goods)
    {
        LoadImageInAtlas(m_IconImage, row.Image, nativeSize: true);
        ShopPrice.Show(row, m_EcoText, m_EcoImage);
        // The sign of CanBuyMultiples plays no part in the text: -3 and 3 both read as 3.
        if (goods is [var reward, ..])
            RefreshReward(reward, Math.Abs(row.CanBuyMultiples));
    }

    private void RefreshReward(ItemInfo reward, int limit)
    {
        // Other rewards leave the number and the description as they stand. The limit appears only
        // in the text for time travel.
        if (reward.ItemId is not (ItemIds.TimeTravel or ItemIds.Coin))
            return;

        SetText(m_NumText, ItemText.Amount(reward, 'X'));
        if (reward.ItemId == ItemIds.TimeTravel)
            SetLanguage(m_DescText, TextIds.ShopGiftTimeTravelDescription, ItemText.Worth(reward.ItemCount), limit);
        else
            SetLanguage(m_DescText, TextIds.ShopGiftCoinsDescription);
    }
}
