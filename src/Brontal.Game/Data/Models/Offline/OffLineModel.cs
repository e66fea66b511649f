namespace VodoRizi.Runtime;

/// <summary>Measures the time that the player was away and works out what it pays.</summary>
public sealed class OffLineModel : ModelBase<OffLineData>
{
    private const int Percent = 100;

    // What is still to be paid, measured when first asked for, however long the player then takes to claim it.
    private TimeSpan? m_Unpaid;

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
            Store(draft);
            m_Unpaid = TimeSpan.Zero;
        }

        var define = GameEntry.Table.Define;
        var baseSeconds = (long)define.GetDateTime(DefineRow.OfflineMaxTime).TimeOfDay.TotalSeconds;
        SetMax_OffLineRate(uint.CreateSaturating(rateAdd + (long)define.GetInt(DefineRow.OfflineBasePercent) * Percent));
        SetMax_OffLineTime(uint.CreateSaturating(timeAdd + baseSeconds));
    }

    /// <summary>The absence that has yet to be paid.</summary>
    public TimeSpan GetOffLineSpan() => m_Unpaid ??= SpanSince(offLineData?.LastOffLineTime);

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

    /// <summary>Begins an absence, unless an unpaid one is still running.</summary>
    public void SetOffLineTime(DateTime dateTime)
    {
        if (offLineData is not { Rewarded: true } data)
            return;

        data.SetOffLineTime(dateTime);
        m_Unpaid = SpanSince(dateTime);
    }

    /// <summary>Saves the absence as paid, after which its span and its reward are nothing.</summary>
    public void SetRewarded()
    {
        offLineData?.SetRewarded();
        m_Unpaid = TimeSpan.Zero;
        SaveData(offLineData);
    }

    public void SaveData(bool refreshTime)
    {
        if (refreshTime)
            SetOffLineTime(Clock.Now);
        KeepUp();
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

        // A record that is still marked as paid was left by a game that died: the absence began at its last stamp.
        if (offLineData is { } data)
            SetOffLineTime(data.LastOffLineTime);
    }

    private static TimeSpan SpanSince(DateTime? start) => start < Clock.Now ? Clock.Now - start.Value : TimeSpan.Zero;

    // A game that dies cannot note when it did, so the stamp keeps up with play, offer open or not, and no second is
    // paid both ways.
    private void OnSecondPlayed(object? sender, GameEventArgs e)
    {
        KeepUp();
        SaveData(offLineData);
    }

    // The stamp trails the clock by what is still unpaid, so the next start pays that and its own absence, and never
    // the time played in between. An absence not yet measured keeps its stamp.
    private void KeepUp()
    {
        if (m_Unpaid is { } unpaid)
            offLineData?.KeepUp(Clock.Now - unpaid);
    }
}
