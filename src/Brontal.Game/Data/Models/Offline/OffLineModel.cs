namespace VodoRizi.Runtime;

/// <summary>Measures the time that the player was away and works out what it pays.</summary>
/// <remarks>An absence is measured once, when the save loads, from the latest moment that the game has seen, whether
/// the last run quit or was killed. While the game runs, that moment moves on with the time that really passes, so a
/// clock put back or forward pays nothing; a sleep of the machine or a stop of the process is an absence of its own.
/// </remarks>
public sealed class OffLineModel : ModelBase<OffLineData>
{
    private const int Percent = 100;

    // The uptime at which the latest moment seen was last moved on; the run starts at 0.
    private TimeSpan m_SeenAtUptime;

    // The time in this run in which the game did not run that has been added to an absence.
    private TimeSpan m_MissedAdded;

    /// <summary>The ways to take the reward.</summary>
    public enum RewardType
    {
        Default = 0,
        Video = 1,
        Diamond = 2,
    }

    public override EModuleType ModuleType => EModuleType.OffLine;

    private OffLineData? offLineData => First;

    /// <summary>Sets the rate and the longest paid absence from the skills' bonuses, creating the record at first.</summary>
    public void RefreshOffLineData(uint rateAdd, uint timeAdd)
    {
        if (offLineData is null)
        {
            var draft = ReferencePool.Acquire<OffLineData>();
            draft.SetRewarded();
            draft.See(Clock.UtcNow);
            Store(draft);
            m_SeenAtUptime = Clock.Uptime;

            // A new game has nothing to pay: what the machine slept before it began belongs to no game.
            m_MissedAdded = Clock.Uptime - Clock.Played;
        }

        var define = GameEntry.Table.Define;
        var baseSeconds = (long)define.GetDateTime(DefineRow.OfflineMaxTime).TimeOfDay.TotalSeconds;
        SetMax_OffLineRate(uint.CreateSaturating(rateAdd + (long)define.GetInt(DefineRow.OfflineBasePercent) * Percent));
        SetMax_OffLineTime(uint.CreateSaturating(timeAdd + baseSeconds));
    }

    /// <summary>The absence that has yet to be paid.</summary>
    public TimeSpan GetOffLineSpan() => offLineData?.UnpaidTime ?? TimeSpan.Zero;

    /// <summary>The coins that the absence pays at a production of <paramref name="speed"/> a second.</summary>
    public ulong GetRewardNum(ulong speed, RewardType type)
    {
        var percent = (uint)(type switch
        {
            RewardType.Video => GameEntry.Table.Define.GetInt(DefineRow.OfflineVideoPercent),
            RewardType.Diamond => GameEntry.Table.Define.GetInt(DefineRow.OfflineDiamondPercent),
            _ => Percent,
        });
        var seconds = Math.Min(GetOffLineSpan().Ticks / TimeSpan.TicksPerSecond, GetMax_OffLineTime());

        // Single precision in exactly this order, which is what fixes the rounding. The last cast saturates.
        var plain = (float)(double)speed * (seconds * GetMax_OffLineRate()) / Percent;
        return (ulong)MathF.Round(percent * plain / Percent, MidpointRounding.ToEven);
    }

    public uint GetMax_OffLineTime() => offLineData?.Max_OffLineTime ?? 0;

    /// <summary>The rate in percent.</summary>
    public float GetMax_OffLineRate() => (float)(offLineData?.Max_OffLineRate ?? 0) / Percent;

    public void SetMax_OffLineTime(uint seconds) => offLineData?.SetMax_OffLineTime(seconds);

    public void SetMax_OffLineRate(uint rate) => offLineData?.SetMax_OffLineRate(rate);

    /// <summary>Counts an absence from that moment, in UTC, on, unless an unpaid one is waiting.</summary>
    public void SetOffLineTime(DateTime moment)
    {
        if (offLineData is { Rewarded: true } data)
            data.Owe(Clock.UtcNow - moment);
    }

    /// <summary>Saves the absence as paid, after which its span and its reward are nothing.</summary>
    public void SetRewarded()
    {
        offLineData?.SetRewarded();
        SaveData(offLineData);
    }

    /// <summary>
    /// Adds the time in which the game was open but did not run, as a sleep of the machine, to the unpaid absence: all of
    /// it since the start that no call before has added, so a sleep as the game starts, before there is a record to add
    /// it to, is added with the first call after.
    /// </summary>
    /// <returns>The time added.</returns>
    public TimeSpan AddMissedTime()
    {
        var missed = Clock.Uptime - Clock.Played - m_MissedAdded;
        if (offLineData is not { } data || missed <= TimeSpan.Zero)
            return TimeSpan.Zero;

        m_MissedAdded += missed;
        MoveSeenOn(data);
        data.Owe(missed);
        SaveData(data);
        return missed;
    }

    /// <summary>Saves the record, with the moment seen moved on to now when <paramref name="refreshTime"/> is true.</summary>
    public void SaveData(bool refreshTime)
    {
        if (refreshTime && offLineData is { } data)
            MoveSeenOn(data);
        SaveData(offLineData);
        GameEntry.Logger.Info("SetOffLineTime : {0}", Utility.JsonUtils.ToJson(offLineData));
    }

    protected override void OnInit()
    {
        base.OnInit();
        GameEntry.Event.Subscribe(UIEvent.OnlineTotalTime, OnSecondPlayed);
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        GameEntry.Event.Unsubscribe(UIEvent.OnlineTotalTime, OnSecondPlayed);
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        if (offLineData is not { } data)
            return;

        // Up to the start and no further, after a quit and after a kill alike, however long the logo takes. A clock
        // that reads earlier than the latest moment seen has been put back, and the time away is not known. A second
        // load in the same run finds the moment seen past the start, and adds nothing.
        data.Owe(Clock.StartedAt - data.LastSeenTime);
        data.See(Clock.StartedAt);
    }

    // A game that dies cannot note when it did, so the moment seen keeps up with play and no second is paid both ways.
    private void OnSecondPlayed(object? sender, GameEventArgs e)
    {
        if (offLineData is not { } data)
            return;

        MoveSeenOn(data);
        SaveData(data);
    }

    // On by the time that really passed, or to the date if that is later: a clock put forward pays nothing while the
    // game runs, and one put back does not make the next start pay for time already played.
    private void MoveSeenOn(OffLineData data)
    {
        var passed = Clock.Uptime - m_SeenAtUptime;
        m_SeenAtUptime = Clock.Uptime;
        data.See(data.LastSeenTime + passed);
        data.See(Clock.UtcNow);
    }
}
