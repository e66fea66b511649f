namespace VodoRizi.Runtime;

/// <summary>The gift offers, whose time it checks every second.</summary>
public sealed class GiftModel : ModelBase<GiftData>
{
    private const uint CheckInterval = 1000;

    private bool m_IsTimerArmed;

    public override EModuleType ModuleType => EModuleType.Gift;

    /// <summary>Every time-limited gift, in the order in which they are offered.</summary>
    public List<GiftData> GetLimitGifts() =>
        [.. Records.Where(gift => gift.GiftType == EGiftType.LimitTime).OrderBy(gift => gift.GetSort())];

    /// <summary>The time-limited gifts that are on offer now.</summary>
    public List<GiftData> GetLimitTimeGift() => [.. Records.Where(gift => gift.GiftType == EGiftType.LimitTime && gift.IsShow())];

    public bool IsShowLimitGift() => GetLimitTimeGift().Count > 0;

    /// <summary>Ends the offer of a shop row that has just been paid for; false when the row was no such offer.</summary>
    public bool MarkBought(int shopId)
    {
        if (Get(shopId) is not { GiftStatus: EGiftStatus.Open or EGiftStatus.OutTime } gift)
            return false;

        // The time may have run out while the store was taking the payment.
        gift.SetGiftStatus(EGiftStatus.Open);
        gift.Finish();
        GameEntry.Event.Fire(this, UIEvent.RefreshLimitGift);
        return true;
    }

    public void UpdateTime()
    {
        foreach (var gift in Records)
        {
            if (gift.GiftStatus != EGiftStatus.Open)
                continue;

            gift.IsShow();
            GameEntry.Event.Fire(this, UIEvent.RefreshLimitGiftTime);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (!m_IsTimerArmed)
            GameEntry.Timer.AddTimer(this, CheckInterval, TimerManager.Endless, UpdateTime);
        m_IsTimerArmed = true;
    }
}
