using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>The spins that are left on the prize wheel, and the prize of one that is under way.</summary>
public sealed class SpinData : DataBase<int>
{
    /// <summary>Today's free spins.</summary>
    public int CountRefreshEveryDay { get; private set; }

    /// <summary>The midnight at which the free spins are refilled.</summary>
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
        RefreshTime = LocalDay.EndOf(Clock.Now);
        GameEntry.Event.Fire(this, UIEvent.RefreshSpinCount);
    }

    /// <summary>Makes the free spins last until tonight, leaving their number as it is.</summary>
    public void KeepUntilTonight() => RefreshTime = LocalDay.EndOf(Clock.Now);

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
        RefreshTime = jsonData.GetDateTime(nameof(RefreshTime));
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
