using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>The spins that are left on the prize wheel, and the prize of one that is under way.</summary>
public sealed class SpinData : DataBase<int>
{
    /// <summary>Today's free spins.</summary>
    public int CountRefreshEveryDay { get; private set; }

    /// <summary>The end of the day of the last refill, after which the free spins are refilled.</summary>
    public DateTime RefreshTime { get; private set; }

    /// <summary>Extra spins, which do not expire.</summary>
    public int CountAdd { get; private set; }

    /// <summary>The row of the prize that was drawn and is not paid yet, or 0.</summary>
    public int RewardId { get; private set; }

    /// <summary>The spins made so far.</summary>
    public int SpinCount { get; private set; }

    public int GetSpinsLeft() => Saturating.Add(CountRefreshEveryDay, CountAdd);

    public void ReSet()
    {
        CountRefreshEveryDay = GameEntry.Table.Define.GetInt(DefineRow.FreeSpinsPerDay);
        RefreshTime = DayCalendar.DayEnds;
        GameEntry.Event.Fire(this, UIEvent.RefreshSpinCount);
    }

    /// <summary>Whether a day has begun since the free spins were last refilled.</summary>
    public bool IsRefreshDue() => DayCalendar.DayBegan >= RefreshTime;

    /// <summary>Counts a refill on a day that has not come as today's, leaving the number of spins as it is; true when
    /// it did.</summary>
    public bool KeepUntilTonight()
    {
        var tonight = DayCalendar.DayEnds;
        if (RefreshTime <= tonight)
            return false;

        RefreshTime = tonight;
        return true;
    }

    public void SpendCount()
    {
        if (GetSpinsLeft() <= 0)
            return;

        SpinCount = RecordBounds.CountOneMore(SpinCount);
        if (CountRefreshEveryDay > 0)
            CountRefreshEveryDay--;
        else
            CountAdd--;
        GameEntry.Event.Fire(this, UIEvent.RefreshSpinCount);
    }

    public void ModifyCountAdd(int add)
    {
        CountAdd = Saturating.Add(CountAdd, add);
        GameEntry.Event.Fire(this, UIEvent.RefreshSpinCount);
    }

    public void SetRewardId(int id) => RewardId = id;

    protected override void UpdateData(JsonObject jsonData)
    {
        CountRefreshEveryDay = jsonData.GetInt(nameof(CountRefreshEveryDay));
        RefreshTime = jsonData.GetMoment(nameof(RefreshTime));
        CountAdd = jsonData.GetInt(nameof(CountAdd));
        RewardId = jsonData.GetInt(nameof(RewardId));
        SpinCount = jsonData.GetInt(nameof(SpinCount));
    }

    protected internal override void CheckPossible()
    {
        Possible.Count(CountRefreshEveryDay, nameof(CountRefreshEveryDay), RecordBounds.MostTimes);
        Possible.MomentOrNone(RefreshTime, nameof(RefreshTime));
        Possible.Count(CountAdd, nameof(CountAdd));
        Possible.Count(SpinCount, nameof(SpinCount), RecordBounds.MostTimes);
    }

    protected override void ClearData()
    {
        CountRefreshEveryDay = CountAdd = RewardId = SpinCount = 0;
        RefreshTime = default;
    }
}
