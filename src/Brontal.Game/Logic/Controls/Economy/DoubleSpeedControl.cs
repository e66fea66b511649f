/*
 * Each sale ends in AddPeriod, which adds one table-set period to the account, and the two buttons
 * differ in how they get there. Diamonds are taken on the click, while the video button only
 * requests an advert and the period follows when PayForAdverts reports it watched. Price and
 * period length are read once in OnInit, before any click can arrive.
 */
namespace VodoRizi.Runtime;

/// <summary>Sells periods of double production, for an advert or for diamonds.</summary>
public sealed class DoubleSpeedControl : EventControl
{
    /// <summary>Another period is sold while no more than this many remain.</summary>
    private const int MostPeriodsLeft = 4;

    private const int AdvertDataId = 0;

    private AccountModel m_AccountModel = null!;
    private ulong costDiamond;
    private int doubleSpeedTime;

    /// <summary>
    /// With a period of 100 seconds, 400 seconds left still sell another and 401 do not. The cast
    /// makes the product a long, so it cannot overflow an int.
    /// </summary>
    private bool IsFull => m_AccountModel.GetDoubleSpeedTime() > (long)MostPeriodsLeft * doubleSpeedTime;

    protected override void OnInit()
    {
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
        costDiamond = GameEntry.Table.Define.GetUInt64(DefineRow.DoubleSpeedPrice);
        doubleSpeedTime = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        Events
            .On(UIEvent.ClickDoubleSpeedVideo, OnClickVideoBtn)
            .On(UIEvent.ClickDoubleSpeedDiamond, OnClickDiamondBtn);
        PayForAdverts(_ => AddPeriod());
    }

    private void OnClickVideoBtn()
    {
        if (IsFull)
            Refuse(LogicError.DoubleSpeedTimeFull);
        else
            GameEntry.Event.Fire(this, EventID.PlayAdvertStart, AdvertDataId);
    }

    private void OnClickDiamondBtn(object? sender, GameEventArgs e)
    {
        if (e.Expect<EventData<int>>(WrongAnswerType) is not { Data: var shownPrice })
            return;

        // A shown price of 0 or less skips both the limit and the payment. Otherwise the sum
        // charged is costDiamond, not the shown price.
        var isTutorialGift = shownPrice <= 0;
        if (!isTutorialGift && IsFull)
            Refuse(LogicError.DoubleSpeedTimeFull);
        else if (isTutorialGift || m_AccountModel.TrySpendDiamond(costDiamond))
            AddPeriod();
        else
            Refuse(LogicError.DiamondNotEnough);
    }

    private void AddPeriod() => m_AccountModel.AddDoubleSpeedTime(doubleSpeedTime);
}
