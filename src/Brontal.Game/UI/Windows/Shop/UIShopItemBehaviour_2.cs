/*
 * Fills a small view with one reward, its price and a description, and holds back an offer of
 * adverts while none can be played.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A small offer of one reward; two of them share a line.</summary>
public sealed class UIShopItemBehaviour_2 : UIShopItemBehaviour
{
    [Widget(1)] internal Label m_EcoText = null!;
    [Widget(2)] internal Label m_DesText = null!;
    [Widget(1)] internal Picture m_EcoImage = null!;
    [Widget(2)] internal Picture m_MaskImage = null!;

    protected override Picture Cover => m_MaskImage;

    protected override void ShowOffer(Tab_Shop row, List<ItemInfo> goods)
    {
        if (goods is not [var itemInfo])
            return;

        LoadImageInAtlas(m_IconImage, row.Image, nativeSize: true);
        SetText(m_NumText, Amount(itemInfo));
        ShopPrice.Show(row, m_EcoText, m_EcoImage);
        // Time travel is described by its worth, two multipliers by their row, and other goods by
        // the text at GoodsPitchBase plus the item's id, so a new item needs a text at that place.
        if (itemInfo.ItemId == ItemIds.TimeTravel)
            SetText(m_DesText, ItemText.WorthAtRate(itemInfo.ItemCount));
        else
            SetLanguage(m_DesText, row.Id switch
            {
                ShopIds.TapMultiplier => TextIds.TapMultiplierDescription,
                ShopIds.LargeTapMultiplier => TextIds.LargeTapMultiplierDescription,
                _ => TextIds.GoodsPitchBase + itemInfo.ItemId,
            });
    }

    /// <summary>
    /// The advert check applies only when the sole reward is the Advert item; other goods depend on
    /// the base check alone.
    /// </summary>
    protected override bool CanBuy(Tab_Shop row, List<ItemInfo> goods) =>
        base.CanBuy(row, goods) && (goods is not [{ ItemId: ItemIds.Advert }] || shopMode.IsCanPlayAdvert());
}
