namespace VodoRizi.Runtime;

/// <summary>The module of the prize wheel's one record, which it saves after every change.</summary>
public sealed class SpinModel : ModelBase<SpinData>
{
    public override EModuleType ModuleType => EModuleType.Spin;

    private SpinData? spinData => First;

    public int GetSpinCount() => spinData?.GetSpinsLeft() ?? 0;

    public int GetRewardId() => spinData?.RewardId ?? 0;

    public int GetTotalSpinCount() => spinData?.SpinCount ?? 0;

    /// <summary>Whether a day has begun since the free spins were last refilled.</summary>
    public bool IsRefreshDue() => spinData?.IsRefreshDue() ?? false;

    /// <summary>The milliseconds until the next day, which refills the spins; 0 when a refill is due.</summary>
    public uint GetRefreshDelay() => IsRefreshDue()
        ? 0
        : uint.CreateSaturating(DayCalendar.UntilNextDay.Ticks / TimeSpan.TicksPerMillisecond);

    public void SpendCount()
    {
        if (GetSpinCount() <= 0)
            return;

        spinData?.SpendCount();
        SaveData(spinData);
    }

    public void ModifyAddCount(int add)
    {
        spinData?.ModifyCountAdd(add);
        SaveData(spinData);
    }

    /// <summary>Saves the prize that was drawn, or 0 once it is paid.</summary>
    public void SetReward(int id)
    {
        spinData?.SetRewardId(id);
        SaveData(spinData);
    }

    public void RefreshCount()
    {
        spinData?.ReSet();
        SaveData(spinData);
    }

    /// <summary>Refills the free spins if a new day has begun since the last refill, and counts a refill on a day that
    /// has not come as today's.</summary>
    public void RefreshOnNewDay()
    {
        if (IsRefreshDue())
            RefreshCount();
        else if (spinData is { } data && data.KeepUntilTonight())
            SaveData(data);
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        if (spinData is null)
            Store(ReferencePool.Acquire<SpinData>());
        RefreshOnNewDay();
    }
}
