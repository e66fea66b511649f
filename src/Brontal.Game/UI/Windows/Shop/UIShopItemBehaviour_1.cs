/*
 * Fills a view with two rewards, each with its own picture and amount, under one price.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A bundle of two rewards.</summary>
public sealed class UIShopItemBehaviour_1 : UIShopItemBehaviour
{
    [Widget(1)] internal Label m_Num1Text = null!;
    [Widget(2)] internal Label m_EcoText = null!;
    [Widget(3)] internal Label m_DescText = null!;
    [Widget(1)] internal Picture m_Icon1Image = null!;
    [Widget(2)] internal Picture m_EcoImage = null!;
    [Widget(3)] internal Picture m_MaskImage = null!;

    protected override Picture Cover => m_MaskImage;

    protected override void ShowOffer(Tab_Shop row, List<ItemInfo> goods)
    {
        // The row's Image holds both picture names with a semicolon between them, as in "a;b".
        // Unless there are exactly two goods and two names nothing is written here, though the
        // base class still sets the button and the cover.
        if (goods is not [var first, var second] || row.Image.Split(';') is not [var firstImage, var secondImage])
            return;

        LoadImageInAtlas(m_IconImage, firstImage, nativeSize: true);
        LoadImageInAtlas(m_Icon1Image, secondImage, nativeSize: true);
        SetText(m_NumText, Amount(first));
        SetText(m_Num1Text, Amount(second));
        SetLanguage(m_DescText, TextIds.BundleDescription);
        ShopPrice.Show(row, m_EcoText, m_EcoImage);
    }
}
