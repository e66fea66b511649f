/*
 * Grants arrive as AddItem events, and DealTheAddItem first records the item in the item model and
 * then applies the effect that belongs to its id. An id without a case is only recorded. Announce
 * is separate: it shows a reward and plays its sound but grants nothing, so a caller must also
 * fire AddItem for the player to receive the item.
 */
namespace VodoRizi.Runtime;

/// <summary>Logs every granted item and gives it its effect.</summary>
public sealed class ItemControl : EventControl
{
    private ItemModel itemModel = null!;
    private AccountModel accountModel = null!;
    private GameModel gameModel = null!;

    /// <summary>Shows a reward with its sound. Time travel gets no window here: its grant shows what it paid.</summary>
    public static void Announce(ItemInfo item, Action? onOk = null)
    {
        if (item.ItemId != ItemIds.TimeTravel)
        {
            var param = UIGetItemWindow.GetParam();
            param.info = item;
            param.Ok_action = onOk;
            GameEntry.UI.OpenWindow(UIInfo.UIGetItemWindow, param);
        }

        GameEntry.Sound.PlaySound(SoundDefine.Get);
    }

    protected override void OnInit()
    {
        itemModel = GameEntry.Model.Get<ItemModel>();
        accountModel = GameEntry.Model.Get<AccountModel>();
        gameModel = GameEntry.Model.Get<GameModel>();
        Events.On(EventID.AddItem, OnAddItem);
    }

    private void OnAddItem(object? sender, GameEventArgs e)
    {
        // A payload of two parts counts as a grant to be shown; one of three parts decides that
        // with its last value. A null item or any other payload is ignored.
        if (e is EventData<ItemInfo, EItemSource> { DataT: { } shownItem } shown)
            DealTheAddItem(shownItem, shown.DataK, true);
        else if (e is EventData<ItemInfo, EItemSource, bool> { DataT: { } item } grant)
            DealTheAddItem(item, grant.DataK, grant.DataM);
    }

    private void DealTheAddItem(ItemInfo item, EItemSource source, bool show)
    {
        // Recording comes before the effect because the tap multiplier case passes no count: it
        // leaves the recalculation to this same model.
        itemModel.AddItem(item, source);
        var count = item.ItemCount;
        switch (item.ItemId)
        {
            case ItemIds.Coin:
                accountModel.AddCoinProduce(count);
                break;
            // Diamonds from this source are booked through their own account method, and the plain
            // case below takes those from every other source.
            case ItemIds.Diamond when source == EItemSource.Shop_RMB:
                accountModel.AddDiamondFromShopProduce(count);
                break;
            case ItemIds.Diamond:
                accountModel.AddDiamondProduce(count);
                break;
            case ItemIds.TimeTravel:
                TravelInTime(count, show);
                break;
            case ItemIds.TapMultiplier:
                itemModel.ReCalCellProduceMultipleOnClick();
                break;
            case ItemIds.Spin:
                // A count above 2147483647 is held at that value instead of wrapping to a negative
                // number of spins.
                GameEntry.Model.Get<SpinModel>().ModifyAddCount(int.CreateSaturating(count));
                break;
            case ItemIds.DoubleSpeed:
                accountModel.AddDoubleSpeedTime(int.CreateSaturating(count));
                break;
        }
    }

    /// <summary>
    /// Pays at once what production would earn in the given seconds: at 50 coins a second, 3600
    /// seconds pay 180000. The speed is the one at the moment of the grant. The show flag decides
    /// only about the window; the coins are paid either way.
    /// </summary>
    private void TravelInTime(ulong seconds, bool show)
    {
        var coins = Saturating.Multiply(gameModel.CoinProduceSpeed, seconds);
        accountModel.AddCoinProduce(coins);
        if (show)
            UITimeTravelGetWindow.Show(seconds, coins);
    }
}
