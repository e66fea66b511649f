namespace VodoRizi.Runtime;

/// <summary>Offers and pays the coins earned while the game was closed, and sets the reminders when it is left.</summary>
public sealed class OffLineControl : EventControl
{
    private const int ShortestAbsenceSeconds = 2;
    private const int AdvertDataId = -1;
    private const uint EveryFrame = 0;

    private AccountModel accountModel = null!;
    private GameModel gameModel = null!;
    private OffLineModel offLineModel = null!;
    private SkillModel skillModel = null!;
    private bool m_HasGreeted;
    private int m_FrameTimer = TimerManager.NoTimer;

    /// <summary>The absence has been offered and the player has not chosen yet.</summary>
    public bool GetReward { get; private set; }

    public bool bExited { get; private set; }

    /// <summary>Opens the welcome-back window, once, when the player was away long enough.</summary>
    /// <remarks>It reads what is unpaid now: a sleep or a stop while the hall loaded is part of this visit's offer.
    /// </remarks>
    public void Check()
    {
        m_HasGreeted = true;
        if (IsWorthOffering())
            Offer();
    }

    protected override void OnInit()
    {
        accountModel = GameEntry.Model.Get<AccountModel>();
        gameModel = GameEntry.Model.Get<GameModel>();
        offLineModel = GameEntry.Model.Get<OffLineModel>();
        skillModel = GameEntry.Model.Get<SkillModel>();
        Events
            .On<bool>(ApplicationEvent.OnApplicationPause, OnApplicationPause)
            .On(UIEvent.ClickRewardOffLine, OnClickReward)
            .On(EventID.RefreshOffineProduce, (_, e) => OnSkillRaised(e, UIEvent.RefreshOffineProduce))
            .On(EventID.RefreshOffineTime, (_, e) => OnSkillRaised(e, UIEvent.RefreshOffineTime));
        PayForAdverts(_ => Pay(OffLineModel.RewardType.Video));
    }

    protected override void OnEnter()
    {
        RefreshSkillBonuses();
        GameEntry.Logger.Info("OffLine : {0}", offLineModel.GetOffLineSpan().Ticks / TimeSpan.TicksPerSecond);

        // Too short to offer, the absence is settled now, so that the next one counts from this visit's end.
        if (!IsWorthOffering())
            offLineModel.SetRewarded();

        // What the machine slept or the process was stopped as the game started belongs to this visit's offer.
        NoteMissedTime();
        bExited = false;
        GameEntry.Timer.Remove(m_FrameTimer);
        m_FrameTimer = GameEntry.Timer.AddTimer(this, EveryFrame, TimerManager.Endless, NoteMissedTime);
        base.OnEnter();
    }

    protected override void OnExit()
    {
        base.OnExit();
        GameEntry.Timer.Remove(ref m_FrameTimer);
        bExited = true;
    }

    private void Offer()
    {
        GetReward = true;
        GameEntry.UI.OpenInTurn(UIInfo.UIWelcomBackWindow);
    }

    private bool IsWorthOffering() => offLineModel.GetOffLineSpan() >= TimeSpan.FromSeconds(ShortestAbsenceSeconds);

    // A machine that slept with the game open, or a process that was stopped, was away as much as a closed game is. A
    // stall is not: the game ran and production counted its seconds.
    private void NoteMissedTime()
    {
        var missed = offLineModel.AddMissedTime();
        if (missed <= TimeSpan.Zero)
            return;

        GameEntry.Logger.Info("Missed : {0}", missed);

        // Before the greeting, the greeting offers it.
        if (m_HasGreeted && IsWorthOffering())
            Offer();
    }

    private void OnClickReward(object? sender, GameEventArgs e)
    {
        if (e is not EventData<OffLineModel.RewardType> { Data: var choice } || !GetReward)
            return;

        switch (choice)
        {
            case OffLineModel.RewardType.Video:
                GameEntry.Event.Fire(this, EventID.PlayAdvertStart, AdvertDataId);
                break;
            case OffLineModel.RewardType.Diamond
                when !accountModel.TrySpendDiamond(GameEntry.Table.Define.GetUInt64(DefineRow.OfflineDiamondPrice)):
                // The window has closed on this choice; bring it back for another.
                GameEntry.UI.OpenInTurn(UIInfo.UIWelcomBackWindow);
                GameEntry.UI.WarnDiamondNotEnough();
                break;
            case OffLineModel.RewardType.Diamond or OffLineModel.RewardType.Default:
                Pay(choice);
                break;
        }
    }

    private void Pay(OffLineModel.RewardType choice)
    {
        if (!GetReward)
            return;

        var coins = offLineModel.GetRewardNum(gameModel.CoinProduceSpeed, choice);
        GetReward = false;
        offLineModel.SetRewarded();
        accountModel.AddCoinProduce(coins);
        Congratulate(GameEntry.Table.Language.GetString(TextIds.OfflineCollected, Utility.Common.FormatNumber((decimal)coins)));
    }

    private void OnSkillRaised(GameEventArgs e, UIEvent notice)
    {
        if (e is not EventData<int> skill)
            return;

        RefreshSkillBonuses();
        GameEntry.Event.Fire(this, notice, skill.Data);
    }

    private void RefreshSkillBonuses()
    {
        var rateAdd = BonusOf(ESkillType.OffLineProduce);
        var timeAdd = BonusOf(ESkillType.OffLineTime);
        GameEntry.Logger.Info("OffLineProduce : {0}", rateAdd);
        GameEntry.Logger.Info("OffLineTime : {0}", timeAdd);
        offLineModel.RefreshOffLineData(rateAdd, timeAdd);
    }

    private uint BonusOf(ESkillType type) => uint.CreateSaturating(skillModel.GetSkillData(type)?.GetProduce() ?? 0);

    private void OnApplicationPause(bool paused)
    {
        GameEntry.Logger.Info("OffLineControl.OnApplicationPause : {0}", paused);
        // The moment left is the latest one seen, which the game manager has just saved.
        if (paused)
            OffLineReminders.Register(TimeSpan.FromSeconds(offLineModel.GetMax_OffLineTime()));
        else
            PlatformManager.GetInstance().ClearAllNotifaction();
    }
}
