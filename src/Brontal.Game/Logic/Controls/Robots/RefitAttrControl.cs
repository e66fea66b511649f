/*
 * Takes one payment per step towards a refit and counts it in Credit, where coins, diamonds,
 * adverts and money all end. Coins and diamonds are settled within the click; adverts and money
 * are requested by event and credited when their answer comes. Only a refit that is still locked
 * can be bought or credited.
 */
namespace VodoRizi.Runtime;

/// <summary>Sells the steps by which a refit is collected, for coins, diamonds, an advert or money.</summary>
public sealed class RefitAttrControl : EventControl
{
    private AccountModel accountModel = null!;

    protected override void OnInit()
    {
        accountModel = GameEntry.Model.Get<AccountModel>();
        Events
            .On(EventID.BuyRefitPart, OnBuyRefitPart)
            .On(EventID.RechargeSuccess, OnRechargeSuccess);
        PayForAdverts(Credit);
    }

    private void OnBuyRefitPart(object? sender, GameEventArgs e)
    {
        if (e is not EventData<int> { Data: var refitId } || Uncollected(refitId)?.GetTableData() is not { } row)
            return;

        switch ((EMoneyType)row.MoneyType)
        {
            // The guard itself takes the coins. When it fails nothing has been spent, and the next
            // Coin case refuses; the diamond cases work the same way, so the order of each pair
            // matters.
            case EMoneyType.Coin when accountModel.TrySpendCoin(row.MoneyCount):
                Credit(refitId);
                break;
            case EMoneyType.Coin:
                Refuse(LogicError.CoinNotEnough);
                break;
            case EMoneyType.Diamond when accountModel.TrySpendDiamond((ulong)row.MoneyCount):
                Credit(refitId);
                break;
            case EMoneyType.Diamond:
                Refuse(LogicError.DiamondNotEnough);
                break;
            case EMoneyType.Video:
                GameEntry.Event.FireNow(this, EventID.PlayAdvertStart, refitId);
                break;
            case EMoneyType.RMB when GameEntry.Table.Shop[row.Shop] is { } product:
                // The refit's id travels in the order and comes back as otherTableId, which tells
                // OnRechargeSuccess what to credit.
                GameEntry.Event.FireNow(this, EventID.Recharge, new SDKControl.RechargeParam(product, refitId));
                break;
        }
    }

    private void OnRechargeSuccess(object? sender, GameEventArgs e)
    {
        // Shop purchases raise this event too, so orders requested by another control are passed
        // over.
        if (e is EventData<object, SDKControl.RechargeParam> { DataK: { } order } answer && answer.DataT == this)
            Credit(order.otherTableId);
    }

    private void Credit(int refitId)
    {
        if (Uncollected(refitId) is not { } refit)
            return;

        refit.AddBuyCount();
        // The refit was locked on entry, so another status means that this very step completed it;
        // earlier steps leave the coin speed unannounced.
        if (refit.RefitStatus != ERefitStatus.Lock)
            GameEntry.Event.Fire(this, EventID.UpdateCoinProduceSpeed);
    }

    private static RefitData? Uncollected(int refitId) =>
        GameEntry.Model.Get<RefitModel>().Get(refitId) is { RefitStatus: ERefitStatus.Lock } refit ? refit : null;
}
