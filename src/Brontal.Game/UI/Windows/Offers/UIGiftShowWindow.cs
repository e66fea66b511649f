/*
 * Shows the first limited-time gift of the model with its picture, reward, price and remaining
 * time. If there is none, or it has no shop row, the opening closes the window and raises a
 * refresh event instead. After that a timer redraws the time and closes the window once the gift
 * is out of time, while the buy button raises an event and the window closes when the gift reports
 * that it is finished.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Offers the limited gift until it is bought or its time is up.</summary>
public sealed class UIGiftShowWindow : UIWindow
{
    private const uint TickMilliseconds = 1000;

    [Widget(0)] internal Label m_MoneyText = null!;
    [Widget(1)] internal Label m_RatioText = null!;
    [Widget(2)] internal Label m_TimeText = null!;
    [Widget(3)] internal Label m_CoinText = null!;
    [Widget(4)] internal Label m_DescText = null!;
    [Widget(0)] internal Picture m_CoinImage = null!;
    [Widget(1)] internal Picture m_TimeImage = null!;
    [Widget(2)] internal Picture m_MoneyImage = null!;
    [Widget(3)] internal Picture m_CoinIconImage = null!;
    [Widget(4)] internal Picture m_TimeIconImage = null!;
    [Widget(0)] internal Button m_BackBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_BuyBtn = null!;
    [Widget(0)] internal SceneObject m_BottomObj = null!;
    [Widget(0)] internal SpriteAtlas m_MainAtlas = null!;
    [Widget(1)] internal SpriteAtlas m_CommonAtlas = null!;

    /// <summary>
    /// The gift found by the last opening, or null. The timer and the event handlers can run
    /// without one, so they test for null.
    /// </summary>
    private GiftData? giftData;

    protected override void OnInit()
    {
        WhenClicked(m_BackBtn, OnClickBackBtn);
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_BuyBtn, OnClickBuyBtn);

        // The shop marks a gift as bought when it grants the goods, and then tells of it.
        Events.On(UIEvent.RefreshBuyLimitGiftTime, OnRecharfeSuccess);
    }

    /// <summary>
    /// A tick that comes while there is no gift closes nothing, because the status test in
    /// RefreshTime fails on null.
    /// </summary>
    protected override void OnEnable() => Every(TickMilliseconds, RefreshTime);

    protected override void OnOpen(object? context)
    {
        giftData = GameEntry.Model.Get<GiftModel>().GetLimitTimeGift().FirstOrDefault();
        if (giftData is null || GameEntry.Table.Shop[giftData.Id] is not { } row)
        {
            CloseSelf();
            GameEntry.Event.Fire(this, UIEvent.RefreshLimitGift);
            return;
        }

        // Each gift has its own title, found by adding its id to a base text id.
        SetLanguage(m_RatioText, TextIds.GiftTitleBase + giftData.Id);
        RefreshTime();
        ShowReward(giftData.GetRewards(), row.Image);
        ShopPrice.Show(row, m_MoneyText, m_MoneyImage);
    }

    private void ShowReward(ItemInfo? reward, string image)
    {
        // A missing reward makes both flags false, so all four pictures are hidden before the
        // method returns.
        var (isTime, isCoins) = (reward?.ItemId == ItemIds.TimeTravel, reward?.ItemId == ItemIds.Coin);
        SetActive(m_TimeImage, isTime);
        SetActive(m_TimeIconImage, isTime);
        SetActive(m_CoinImage, isCoins);
        SetActive(m_CoinIconImage, isCoins);
        if (reward is null || !(isTime || isCoins))
            return;

        LoadImageInAtlas(isTime ? m_TimeImage : m_CoinImage, image);
        SetText(m_CoinText, ItemText.Amount(reward, 'x'));
        // Only a time skip needs its worth explained. For coins the text is emptied, so that the
        // words of an earlier gift do not linger.
        if (isTime)
            SetLanguage(m_DescText, TextIds.GiftTimeTravelDescription, ItemText.Worth(reward.ItemCount));
        else
            SetText(m_DescText, string.Empty);
    }

    private void RefreshTime()
    {
        SetLanguage(m_TimeText, TextIds.GiftTimeLeft, giftData?.GetTimeLimitStr());
        // The opening runs this test too, so a gift that has already run out does not wait for the
        // first tick.
        if (giftData?.GiftStatus == EGiftStatus.OutTime)
            CloseSelf();
    }

    private void OnClickBuyBtn()
    {
        if (giftData is not null)
            GameEntry.Event.Fire(this, UIEvent.ClickBuyInShop, giftData.Id);
    }

    private void OnRecharfeSuccess()
    {
        // The event does not say which gift was bought, so the window asks its own gift and stays
        // open if another one was.
        if (giftData?.GiftStatus == EGiftStatus.Finish)
            CloseSelf();
    }
}
