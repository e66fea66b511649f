namespace VodoRizi.Runtime.UI;

/// <summary>An offer of the shop. It is written afresh whenever it comes into sight, and after every purchase.</summary>
public abstract class UIShopItemBehaviour : UIBehaviour, UIShopWindow.ICustomShow
{
    [Widget(0)] internal Label m_NumText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal Button m_BtnBtn = null!;

    private Tab_Shop? shopTable;
    private List<ItemInfo> itemList = [];
    private bool canClick;

    protected ShopModel shopMode { get; private set; } = null!;

    /// <summary>What lies over an offer that can no longer be bought.</summary>
    protected abstract Picture Cover { get; }

    public void Show(Tab_Shop table, List<ItemInfo> list, bool canClick)
    {
        (shopTable, itemList, this.canClick) = (table, list, canClick);
        OnRefresh();
    }

    /// <summary>The size of a reward; the removal of adverts has none, and is named instead.</summary>
    protected static string Amount(ItemInfo item) =>
        item.ItemId == ItemIds.AdvertRemoval ? GameEntry.Table.Language.GetString(TextIds.NoAdverts) : ItemText.Amount(item);

    protected override void OnInit()
    {
        shopMode = GameEntry.Model.Get<ShopModel>();
        WhenClicked(m_BtnBtn, OnClickBtnBtn);
        Events.On(UIEvent.RefreshShop, OnRefresh);
    }

    protected override void OnEnable() => OnRefresh();

    /// <summary>Writes the goods and the price; goods that do not suit the view leave it as its template made it.</summary>
    protected abstract void ShowOffer(Tab_Shop row, List<ItemInfo> goods);

    protected virtual bool CanBuy(Tab_Shop row, List<ItemInfo> goods) => shopMode.HasBuyTimes(row.Id);

    protected void OnRefresh()
    {
        if (shopTable is null)
            return;

        ShowOffer(shopTable, itemList);
        var canBuy = CanBuy(shopTable, itemList);
        SetButtonEnabled(m_BtnBtn, canBuy);
        SetActive(Cover, !canBuy);
    }

    private void OnClickBtnBtn()
    {
        if (canClick && shopTable is not null)
            GameEntry.Event.Fire(this, UIEvent.ClickBuyInShop, shopTable.Id);
    }
}
