/*
 * Fills a view with one reward, its price and, while the advert model has doublings left for the
 * row, twice the amount. The base class calls ShowOffer when the view is shown, enabled or
 * refreshed; RefreshDoubleAD adds one more occasion, so the text follows as the doublings run out.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A wide offer of one reward, mostly for an advert, which shows when it pays double.</summary>
public sealed class UIShopItemBehaviour_0 : UIShopItemBehaviour
{
    private static readonly Color s_DoubledColour = Color.Hex(0xFFB400);
    private static readonly Color s_PlainColour = Color.Hex(0x00D8FF);

    [Widget(1)] internal Label m_EcoText = null!;
    [Widget(2)] internal Label m_OldText = null!;
    [Widget(3)] internal Label m_DescText = null!;
    [Widget(1)] internal Picture m_EcoImage = null!;
    [Widget(2)] internal Picture m_MaskImage = null!;
    [Widget(0)] internal SceneObject m_VideoObj = null!;

    private DoubleFromADModel doubleFromADModel = null!;

    protected override Picture Cover => m_MaskImage;

    protected override void OnInit()
    {
        base.OnInit();
        doubleFromADModel = GameEntry.Model.Get<DoubleFromADModel>();
        Events.On(UIEvent.RefreshDoubleAD, OnRefresh);
    }

    protected override void ShowOffer(Tab_Shop row, List<ItemInfo> goods)
    {
        if (goods is not [var itemInfo])
            return;

        // A row that the model does not know gives null, and null > 0 is false, so it counts as
        // not doubled.
        var isDoubled = doubleFromADModel.Get(row.Id)?.countRemain > 0;
        // Twice 5 gives 10; a product too large for the type stops at the maximum instead of
        // wrapping round.
        var count = Saturating.Multiply(itemInfo.ItemCount, isDoubled ? 2ul : 1ul);
        LoadImageInAtlas(m_IconImage, row.Image, nativeSize: true);
        SetText(m_NumText, ItemText.Amount(itemInfo.ItemId, count));
        SetColor(m_NumText, isDoubled ? s_DoubledColour : s_PlainColour);
        SetText(m_OldText, Amount(itemInfo));
        SetActive(m_OldText, isDoubled);
        if (itemInfo.ItemId == ItemIds.TimeTravel)
            SetText(m_DescText, ItemText.WorthAtRate(count));
        else
            SetLanguage(m_DescText, isDoubled ? TextIds.OfferDoubled : TextIds.GoodsPitchBase + itemInfo.ItemId);

        var isForAdvert = row.Currency == (int)ShopCurrency.Advert;
        ShopPrice.Show(row, m_EcoText, m_EcoImage);
        SetActive(m_VideoObj, isForAdvert);
        // ShopPrice.Show has just written a price into this label, so the invitation to watch must
        // come after it.
        if (isForAdvert)
            SetLanguage(m_EcoText, TextIds.WatchAdvert);
    }
}
