/*
 * Runs the shop from opening to scrolling. OnInit fetches the models and the table and fixes which
 * layout serves which type. OnOpen adds the views, decides which gifts, adverts and restorable
 * purchases show, and only then scrolls to the section asked for. After that RefreshShop repeats
 * the check of restorable purchases and, a moment later, of adverts, while ScrollShop moves the
 * list.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The shop: every offer in one list, by section.</summary>
public sealed partial class UIShopWindow : UIWindow
{
    private const uint AdvertCheckMilliseconds = 100;

    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_RevertBtn = null!;
    [Widget(0)] internal ScrollView m_SrScrollRect = null!;
    [Widget(0)] internal VerticalLayout m_Type5VLayout = null!;
    [Widget(1)] internal VerticalLayout m_Type1VLayout = null!;
    [Widget(2)] internal VerticalLayout m_Type0VLayout = null!;
    [Widget(3)] internal VerticalLayout m_Type2VLayout = null!;
    [Widget(4)] internal VerticalLayout m_Type3VLayout = null!;
    [Widget(5)] internal VerticalLayout m_Type4VLayout = null!;

    private ShopModel shopModel = null!;
    private GameModel gameModel = null!;

    /// <summary>The sections by the type of a row; the gifts stand among the diamonds.</summary>
    private VerticalLayout[] arr_types = [];

    private ulong showGiftLimit;

    protected override void OnInit()
    {
        shopModel = GameEntry.Model.Get<ShopModel>();
        gameModel = GameEntry.Model.Get<GameModel>();
        // The place in this array is the row's Type: 0 to 5 match EShopType, and 6 shares the
        // layout of type 1.
        arr_types =
            [m_Type0VLayout, m_Type1VLayout, m_Type2VLayout, m_Type3VLayout, m_Type4VLayout, m_Type5VLayout, m_Type1VLayout];
        arr_horLayout = new UIShopHorizontalBehaviour?[arr_types.Length];
        list_tables = GameEntry.Table.Shop.GetAllShop();
        showGiftLimit = GameEntry.Table.Define.GetUInt64(DefineRow.GiftProduceThreshold);

        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_RevertBtn, OnClickRevertBtn);
        Events.On(UIEvent.RefreshShop, OnRefreshStore).On(UIEvent.ScrollShop, OnScrollHandler);
    }

    protected override void OnOpen(object? context)
    {
        AddItems();
        ShowGifts();
        ShowAdverts();
        OnRefreshStore();

        // Last, because what is shown decides where a section lies.
        ScrollTo(context as ShowParam ?? GetParam());
    }

    private void OnRefreshStore()
    {
        ShowRestorable();
        After(AdvertCheckMilliseconds, () =>
        {
            ShowAdverts();
            if (!shopModel.IsCanPlayAdvert())
                GameEntry.Event.FireNow(this, UIEvent.RefreshLimitGift);
        });
    }

    private void OnScrollHandler(object? sender, GameEventArgs e)
    {
        if (e is EventData<ShowParam> { Data: { } param })
            ScrollTo(param);
    }

    private void ScrollTo(ShowParam param)
    {
        // Read before the release, which gives the object back to the pool, so a caller must not
        // use it afterwards. A type outside the array gives null, and the list stays where it is.
        var section = arr_types.ElementAtOrDefault((int)param.type);
        ReferencePool.Release(param);
        if (section is null)
            return;

        // Positions are read next, so views just shown or hidden must be laid out first.
        Layouts.Run();
        // The upper edge is negated because Y grows upwards: a section at -500 whose bounds reach
        // 100 above it gives 400, which the clamp cuts to 300 if the list scrolls no further. A
        // hidden section gives 0, the top.
        var top = section.Object.Active ? -(section.Rect.LocalPosition.Y + section.Rect.Bounds.Max.Y) : 0;
        m_SrScrollRect.Offset = Math.Clamp(top, 0, m_SrScrollRect.MaxOffset);
    }

    private void ShowGifts()
    {
        // A speed equal to the threshold still counts as early.
        var isLate = gameModel.CoinProduceSpeed > showGiftLimit;
        // The remote switch counts only when it is above 0 and the device is an iPhone; otherwise
        // just the late or the early gift shows.
        var showsAll = PlatformManager.GetInstance().TryGetRemoteConfigValueByLong(RemoteSwitch.ShowGifts, out var value)
            && value > 0 && Device.Platform == DevicePlatform.IPhone;
        foreach (var (id, view) in m_GiftViews)
            view.Active = showsAll || id == (isLate ? ShopIds.LateGift : ShopIds.EarlyGift);
    }

    private void ShowAdverts()
    {
        foreach (var offer in advertItemList)
            offer.Active = shopModel.IsCanPlayAdvert();
    }
}
