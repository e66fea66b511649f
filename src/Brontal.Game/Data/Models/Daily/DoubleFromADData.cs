using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>How many more times today a shop row pays double.</summary>
public sealed class DoubleFromADData : DataBase<int>
{
    public DateTime lastResetTime { get; private set; }

    public int countRemain { get; private set; }

    public void Init(int count)
    {
        countRemain = count;
        lastResetTime = DayCalendar.Now;
    }

    /// <summary>Refills the doublings if a new day has begun, and counts a day that has not come as today.</summary>
    public void ResetOnZero(int count)
    {
        if (DayCalendar.IsAhead(lastResetTime))
            lastResetTime = DayCalendar.Now;
        else if (DayCalendar.IsOver(lastResetTime))
            Init(count);
    }

    public void CostCount()
    {
        if (countRemain > 0)
            countRemain--;
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        lastResetTime = jsonData.GetMoment(nameof(lastResetTime));
        countRemain = jsonData.GetInt(nameof(countRemain));
    }

    protected internal override void CheckPossible()
    {
        Possible.Moment(lastResetTime, nameof(lastResetTime));
        Possible.Count(countRemain, nameof(countRemain), RecordBounds.MostTimes);
    }

    protected override void ClearData() => Init(0);
}
