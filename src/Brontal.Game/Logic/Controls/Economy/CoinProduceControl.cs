/*
 * Keeps the production per second and per tap in GameModel, and credits the account from the
 * first. OnEnter works out both and starts an endless timer, whose PayPlayedSeconds turns the time
 * since m_PaidUpTo into whole seconds for RefreshCoinProduce to pay. Two events recompute the
 * values while the game runs. OnExit removes the timer, and a new entry counts from the present
 * moment.
 */
namespace VodoRizi.Runtime;

/// <summary>Works out the coins per second and per tap, and pays the production for every second played.</summary>
public sealed class CoinProduceControl : EventControl
{
    private const uint EveryFrame = 0;

    private GameModel? m_GameModel;
    private PartsModel m_PartsModel = null!;
    private SkillModel m_SkillModel = null!;
    private AccountModel m_AcountModel = null!;
    private ItemModel m_ItemModel = null!;
    private int CoinBaseProduce;
    private int TimerId = TimerManager.NoTimer;

    // The time played up to which production has been paid.
    private TimeSpan m_PaidUpTo;

    protected override void OnInit()
    {
        m_GameModel = GameEntry.Model.GetModel<GameModel>();
        m_PartsModel = GameEntry.Model.Get<PartsModel>();
        m_SkillModel = GameEntry.Model.Get<SkillModel>();
        m_AcountModel = GameEntry.Model.Get<AccountModel>();
        m_ItemModel = GameEntry.Model.Get<ItemModel>();
        Events
            .On(EventID.UpdateCoinProduceSpeed, CalculateCoinProduceSpeed)
            .On<int>(EventID.UpdateClickCoinProduce, OnUpdateClickCoinProduce);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        CoinBaseProduce = GameEntry.Table.Define.GetInt(DefineRow.BaseCoinProduce);
        CalculateCoinProduceSpeed();
        CalculateClickCoinProduce();
        // Removes a timer left by an earlier entry; otherwise two would run, and OnExit could
        // remove only the newer.
        GameEntry.Timer.Remove(TimerId);
        m_PaidUpTo = Clock.Played;
        TimerId = GameEntry.Timer.AddTimer(this, EveryFrame, TimerManager.Endless, PayPlayedSeconds);
    }

    protected override void OnExit()
    {
        base.OnExit();
        GameEntry.Timer.Remove(ref TimerId);
    }

    private void OnUpdateClickCoinProduce(int skillId)
    {
        CalculateClickCoinProduce();
        GameEntry.Event.Fire(this, UIEvent.RefreshCoinClickProduce, skillId);
    }

    private void CalculateCoinProduceSpeed()
    {
        if (RequireGameModel() is not { } game)
            return;

        var sum = 0.0;
        foreach (var part in m_PartsModel.Records)
            sum += part.IsLock ? 0 : part.GetProduce();
        foreach (var refit in GameEntry.Model.Get<RefitModel>().GetRefitsUnlock())
            sum += refit.GetProduce();

        var prestige = GameEntry.Model.Get<PrestigeModel>().GetPrestigeValueTotal();
        // The cast drops the fraction and clamps to the range of ulong: a sum of 10.5, a base of 2
        // and a prestige of 1.5 make 18.75, stored as 18, while a negative result becomes 0.
        game.RefreshCoinProduceSpeed(ulong.CreateSaturating((sum + CoinBaseProduce) * prestige));
    }

    private void CalculateClickCoinProduce()
    {
        var skill = m_SkillModel.GetSkillData(ESkillType.ClickCoinProduce);
        // A missing skill, or one whose value type is not Number, gives 0 per tap, whatever the
        // item multiplier is.
        var value = skill?.GetProduceValueType() == EValueType.Number ? ulong.CreateSaturating(skill.GetProduce()) : 0;
        RequireGameModel()?.RefreshClickCoinProduce(Saturating.Multiply(value, m_ItemModel.CellProduceMultipleOnClick));
    }

    // Every whole second played pays, each second of a stall too (a box, a drag of the window), all in the frame after
    // it. A sleep or a stop is no play: the welcome-back pays it.
    private void PayPlayedSeconds()
    {
        // Integer division of ticks: 2.7 seconds since the last payment give 2, and less than one
        // second gives 0.
        var seconds = (Clock.Played - m_PaidUpTo).Ticks / TimeSpan.TicksPerSecond;
        if (seconds <= 0)
            return;

        // Moves on by the paid seconds, not to Clock.Played, so the 0.7 left over from 2.7 counts
        // toward the next payment.
        m_PaidUpTo += TimeSpan.FromSeconds(seconds);
        RefreshCoinProduce(seconds);
    }

    private void RefreshCoinProduce(long seconds)
    {
        if (RequireGameModel() is not { } game)
            return;

        var account = m_AcountModel.GetAccountData();
        // Must stay paired with ReleaseSave at the end; a return added between them would skip the
        // release.
        account?.HoldSave();
        // Seconds under double speed count twice: 10 seconds with 4 of double time left pay for 14
        // and leave 0. Without an account nothing is doubled.
        var doubled = Math.Min(seconds, account?.DoubleSpeedTime ?? 0);
        if (doubled > 0)
            account?.UpdateDoubleTime(account.DoubleSpeedTime - (int)doubled);

        m_AcountModel.AddCoinProduce(Saturating.Multiply(game.CoinProduceSpeed, (ulong)(seconds + doubled)));
        account?.UpdateOnlineTime(seconds);
        account?.ReleaseSave();
    }

    /// <summary>
    /// Logs an error and gives null when the model is absent; callers then skip their work.
    /// </summary>
    private GameModel? RequireGameModel()
    {
        if (m_GameModel is null)
            GameEntry.Logger.Error("游戏数据[GameModel]为空");
        return m_GameModel;
    }
}
