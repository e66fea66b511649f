/*
 * Turns shop rows into views and files them under their section. AddItems does so once for the
 * whole table, and ShowRestorable uses the same AddItem for its rows. AddItem picks a template,
 * puts small views two to a line, and notes gifts and advert offers in the collections that
 * ShowGifts and ShowAdverts later switch on and off.
 */
namespace VodoRizi.Runtime.UI;

// Which view shows a row, and where it stands.
public sealed partial class UIShopWindow
{
    [Widget(0)] internal Template m_ShopHorizontalObj = null!;
    [Widget(1)] internal Template m_ShopItem_0Obj = null!;
    [Widget(2)] internal Template m_ShopItem_1Obj = null!;
    [Widget(3)] internal Template m_ShopItem_2Obj = null!;
    [Widget(4)] internal Template m_ShopItem_3Obj = null!;
    [Widget(5)] internal Template m_ShopItem_4Obj = null!;

    private readonly Dictionary<int, SceneObject> m_GiftViews = [];

    /// <summary>What is shown only while adverts can be played.</summary>
    private readonly List<SceneObject> advertItemList = [];

    /// <summary>For each section, the line that has room for a second small view.</summary>
    private UIShopHorizontalBehaviour?[] arr_horLayout = [];

    private List<Tab_Shop> list_tables = [];
    private bool bAddItems;

    /// <summary>A view of one row of the shop.</summary>
    public interface ICustomShow
    {
        void Show(Tab_Shop table, List<ItemInfo> list, bool canClick);
    }

    private void AddItems()
    {
        if (bAddItems)
            return;

        bAddItems = true;
        // Type is an index into arr_types, so a row outside 0 to 6 is passed over.
        foreach (var row in list_tables.Where(row => row.Type >= 0 && row.Type < arr_types.Length))
            AddItem(row, row.Type);
    }

    private SceneObject? AddItem(Tab_Shop row, int type)
    {
        var goods = shopModel.GetItemInfos(row.Id) ?? [];
        if (TemplateFor(row, goods.Count) is not { } template)
            return null;

        var isSmall = template == m_ShopItem_2Obj || template == m_ShopItem_3Obj;
        var section = arr_types[type].Object;
        var view = AddBehaviour<UIShopItemBehaviour>(isSmall ? TakePlaceInLine(type) : section, template, $"Offer_{row.Id}");
        if (template == m_ShopItem_4Obj)
            m_GiftViews.Add(row.Id, view.gameObject);
        // Free diamonds stand for their whole section, which is hidden with them; free time travel
        // hides only its own view.
        if (row.Id is ShopIds.FreeDiamonds or ShopIds.FreeTimeTravel)
            advertItemList.Add(row.Id == ShopIds.FreeDiamonds ? section : view.gameObject);

        view.Show(row, goods, canClick: true);
        return view.gameObject;
    }

    /// <summary>
    /// The order of the arms matters. A gift of one reward, not paid by advert, takes the gift view
    /// the first time; added again as restorable, its id is already in m_GiftViews, where a second
    /// Add would throw, so it falls through to a small view. With two rewards it is a bundle from
    /// the start.
    /// </summary>
    private Template? TemplateFor(Tab_Shop row, int goods) => (row.Id, goods) switch
    {
        _ when row.Currency == (int)ShopCurrency.Advert || row.Id == ShopIds.Spins => m_ShopItem_0Obj,
        (_, 2) => m_ShopItem_1Obj,
        (ShopIds.LateGift or ShopIds.RemoteGift1 or ShopIds.RemoteGift2 or ShopIds.EarlyGift, _)
            when !m_GiftViews.ContainsKey(row.Id) => m_ShopItem_4Obj,
        (ShopIds.AdvertRemoval or ShopIds.LargeTapMultiplier, 1) => m_ShopItem_3Obj,
        (_, 1) => m_ShopItem_2Obj,
        _ => null,
    };

    private SceneObject TakePlaceInLine(int type)
    {
        var line = arr_horLayout[type] ?? AddBehaviour<UIShopHorizontalBehaviour>(arr_types[type].Object, m_ShopHorizontalObj);
        // The first view makes the count 1, so the line is kept; the second makes it 2, so the
        // entry is cleared and a third view starts a new line.
        arr_horLayout[type] = line.CanAdd() ? line : null;
        return line.gameObject;
    }
}
