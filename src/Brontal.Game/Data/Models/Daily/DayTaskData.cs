using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>Today's progress on one daily task.</summary>
public sealed class DayTaskData : DataBase<int>
{
    /// <summary>How far a task is.</summary>
    public enum Status
    {
        /// <summary>The target is reached and the reward waits.</summary>
        Complete = 0,

        UnComplete = 1,
        Rewarded = 2,
    }

    public int progress { get; private set; }

    public DateTime lastResetTime { get; private set; } = DayCalendar.Now;

    public Status status { get; set; } = Status.UnComplete;

    /// <summary>Starts the task again if a new day has begun, and counts a day that has not come as today; true when
    /// either changed the record.</summary>
    public bool ResetOnZero()
    {
        if (DayCalendar.IsAhead(lastResetTime))
        {
            lastResetTime = DayCalendar.Now;
            return true;
        }

        if (!DayCalendar.IsOver(lastResetTime))
            return false;

        ClearData();
        return true;
    }

    public void OnProgress() => progress = RecordBounds.CountOneMore(progress);

    protected override void UpdateData(JsonObject jsonData)
    {
        progress = jsonData.GetInt(nameof(progress));
        lastResetTime = jsonData.GetMoment(nameof(lastResetTime));
        status = (Status)jsonData.GetInt(nameof(status));
    }

    protected internal override void CheckPossible()
    {
        Possible.Count(progress, nameof(progress), RecordBounds.MostTimes);
        Possible.Moment(lastResetTime, nameof(lastResetTime));
    }

    protected override void ClearData()
    {
        progress = 0;
        lastResetTime = DayCalendar.Now;
        status = Status.UnComplete;
    }
}
