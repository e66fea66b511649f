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
    public bool IsRefreshDue() => Clock.Now >= spinData?.RefreshTime;

    /// <summary>The milliseconds until the next refill; 0 when it is due.</summary>
    public uint GetRefreshDelay() =>
        spinData is { } data ? uint.CreateSaturating((data.RefreshTime - Clock.Now).Ticks / TimeSpan.TicksPerMillisecond) : 0;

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

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        if (spinData is null)
            Store(ReferencePool.Acquire<SpinData>());
        if (IsRefreshDue())
        {
            RefreshCount();
        }
        else if (spinData is { } data && LocalDay.IsAhead(data.RefreshTime.AddDays(-1)))
        {
            data.KeepUntilTonight();
            SaveData(data);
        }
    }
}
