/*
 * Routes a click on a shop row by its currency: diamonds are charged at once, while adverts and
 * money go out as events whose answers arrive later in OnPlayAdvertFinish and OnRechargeSuccess.
 * These three paths meet in Grant, which records the purchase, sends the goods out as AddItem
 * events and tells the player. Restoring records and sends goods by itself, without Grant. The
 * handlers rely on the models that OnInit fetches, so it has to run before them.
 */
namespace VodoRizi.Runtime;

/// <summary>Takes the payment for a row of the shop and grants its goods; also restores earlier store purchases.</summary>
public sealed class ShopControl : EventControl
{
    private AccountModel m_AccountModel = null!;
    private ShopModel m_ShopModel = null!;
    private DoubleFromADModel m_DoubleFromADModel = null!;

    private static string Title => GameEntry.Table.Language.GetString(TextIds.ShopTile);

    protected override void OnInit()
    {
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
        m_ShopModel = GameEntry.Model.Get<ShopModel>();
        m_DoubleFromADModel = GameEntry.Model.Get<DoubleFromADModel>();
        Events
            .On(UIEvent.ClickBuyInShop, OnClickBuy)
            .On(EventID.RechargeSuccess, OnRechargeSuccess)
            .On(UIEvent.ClickRestoreInShop, OnRestore)
            .On(EventID.RefreshOnZero, OnRefreshOnZero);
        PayForAdverts(OnPlayAdvertFinish);
    }

    private void OnClickBuy(object? sender, GameEventArgs e)
    {
        if (e is not EventData<int> click || GameEntry.Table.Shop[click.Data] is not { } row || !IsInStock(row))
            return;

        switch ((ShopCurrency)row.Currency)
        {
            case ShopCurrency.Advert:
                GameEntry.Event.Fire(this, EventID.PlayAdvertStart, row.Id);
                break;
            // The question is asked only when the balance covers the price. With a price of 50 and
            // a balance of 30 this guard fails, the next case runs, and Charge warns about
            // diamonds without asking first.
            case ShopCurrency.Diamond when row.ConfirmBuy > 0 && m_AccountModel.CoversDiamond((ulong)row.Count):
                var question = ShopTexts.Question(row, m_ShopModel.GetItemInfos(row.Id));
                GameEntry.UI.WarnWithOkAndCancel(Title, question, () => Charge(row));
                break;
            case ShopCurrency.Diamond:
                Charge(row);
                break;
            case ShopCurrency.Money:
                // Nothing is granted here. The store control keeps this sender with the order and
                // hands both back in RechargeSuccess once the payment is confirmed.
                GameEntry.Event.Fire(this, EventID.Recharge, new SDKControl.RechargeParam(row));
                break;
        }
    }

    // Checks everything again: the question may have stood open while the diamonds or the stock went.
    private void Charge(Tab_Shop row)
    {
        if (!IsInStock(row))
            return;

        // The test and the payment are one call, so true means the diamonds are already gone and
        // the goods must follow.
        if (m_AccountModel.TrySpendDiamond((ulong)row.Count))
        {
            Grant(row, m_ShopModel.NewId(), EItemSource.Shop);
            return;
        }

        GameEntry.UI.WarnDiamondNotEnough();
        RefreshShop();
    }

    /// <summary>
    /// Stock is tested again because the row may have sold out between the click and the advert's
    /// end.
    /// </summary>
    private void OnPlayAdvertFinish(int rowId)
    {
        if (GameEntry.Table.Shop[rowId] is { } row && IsInStock(row))
            Grant(row, m_ShopModel.NewId(), EItemSource.Shop);
    }

    // The money has been taken, so no limit can refuse the goods; the store control answers each order once.
    private void OnRechargeSuccess(object? sender, GameEventArgs e)
    {
        var answer = e.Expect<EventData<object, SDKControl.RechargeParam>>(WrongAnswerType);
        // Refits are paid through the same event, so the order counts here only if this control
        // requested it; without the comparison a refit's payment would also grant shop goods.
        if (answer is { DataK: { } order } && answer.DataT == this)
            Grant(order.shopTable, order.orderID, EItemSource.Shop_RMB);
    }

    /// <summary>
    /// Checks neither stock nor payment; callers settle both first. A money purchase is recorded
    /// under its order's id, the others under a fresh one.
    /// </summary>
    private void Grant(Tab_Shop row, ulong purchaseId, EItemSource source)
    {
        m_ShopModel.Buy(purchaseId, row.Id, out var goods);
        if (GameEntry.Model.Get<GiftModel>().MarkBought(row.Id))
            GameEntry.Event.Fire(this, UIEvent.RefreshBuyLimitGiftTime);

        // Asked once per purchase, so a bundle is doubled as a whole or not at all.
        var isDoubled = m_DoubleFromADModel.TryUse(row.Id);
        if (isDoubled)
            GameEntry.Event.Fire(this, UIEvent.RefreshDoubleAD);

        // Builds new items instead of changing those that Buy returned. A doubled 500 becomes
        // 1000, and a product too large for the count stops at the limit instead of wrapping
        // round.
        var items = goods.ConvertAll(item => Times(item, isDoubled ? 2u : 1u));
        foreach (var item in items)
            GameEntry.Event.Fire(this, EventID.AddItem, item, source, items.Count == 1);
        RefreshShop();
        Announce(items);
    }

    private void Announce(List<ItemInfo> items)
    {
        // An empty list matches neither branch, so nothing is shown. A larger bundle names only
        // its first two items in the text, but the dialog receives the whole list.
        if (items is [var single])
        {
            ItemControl.Announce(single, RefreshShop);
        }
        else if (items is [var first, var second, ..])
        {
            var text = ShopTexts.Bundle(first, second);
            GameEntry.UI.WarnWithOkOnlyWithoutClose(Title, text, () => GameEntry.Event.FireNow(this, UIEvent.RefreshShop), items);
            GameEntry.Sound.PlaySound(SoundDefine.Get);
        }
    }

    private void OnRestore()
    {
        foreach (var rowId in m_ShopModel.GetIdsCanRestore())
        {
            // Each restored row is recorded as a new purchase with its own id; its goods go out
            // undoubled and without a dialog per item, since one message closes the whole restore.
            var purchase = m_ShopModel.Buy(m_ShopModel.NewId(), rowId, out var goods);
            GameEntry.Logger.Info("OnRestore : {0}", purchase);
            foreach (var item in goods)
                GameEntry.Event.Fire(this, EventID.AddItem, item, EItemSource.Shop);
        }

        RefreshShop();
        GameEntry.UI.WarnWithOkOnly(Title, GameEntry.Table.Language.GetString(TextIds.PurchasesRestored), null);
    }

    private void OnRefreshOnZero()
    {
        // Resets before the events go out, so that listeners redraw from the new day's state.
        m_DoubleFromADModel.ResetOnZero();
        GameEntry.Event.Fire(this, UIEvent.RefreshDoubleAD);
        RefreshShop();
    }

    // A gift that is on offer can be bought even if the shop has sold its row earlier in the day.
    private bool IsInStock(Tab_Shop row) =>
        m_ShopModel.HasBuyTimes(row.Id) || GameEntry.Model.Get<GiftModel>().Get(row.Id)?.IsShow() == true;

    private void RefreshShop() => GameEntry.Event.Fire(this, UIEvent.RefreshShop);

    private static ItemInfo Times(ItemInfo item, ulong factor) =>
        ItemInfo.Acquire(item.ItemId, Saturating.Multiply(item.ItemCount, factor));
}
