using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One day on which the game was started.</summary>
public sealed class EveryDayRewardData : DataBase<int>
{
    public DateTime LoginTime { get; private set; }

    /// <summary>The midnight that ends the day; kept for the record, as the calendar decides from
    /// <see cref="LoginTime"/> when the day is over.</summary>
    public DateTime LoginEndTime { get; private set; }

    public bool Rewarded { get; private set; }

    /// <summary>Which day of play it is, from 1.</summary>
    public int Days { get; private set; }

    /// <summary>Makes the record today's.</summary>
    public void Init(int days)
    {
        MoveToToday();
        Rewarded = false;
        Days = days;
    }

    public void Reward() => Rewarded = true;

    /// <summary>Makes the day today, as it is when a clock that was set ahead is set right again.</summary>
    public void MoveToToday()
    {
        LoginTime = DayCalendar.Now;
        LoginEndTime = DayCalendar.DayEnds;
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        LoginTime = jsonData.GetMoment(nameof(LoginTime));
        LoginEndTime = jsonData.GetMoment(nameof(LoginEndTime));
        Rewarded = jsonData.GetBoolean(nameof(Rewarded));
        Days = jsonData.GetInt(nameof(Days));
    }

    protected internal override void CheckPossible()
    {
        Possible.Count(Id, nameof(Id), RecordBounds.MostDays);
        Possible.Moment(LoginTime, nameof(LoginTime));
        Possible.Moment(LoginEndTime, nameof(LoginEndTime));
        Possible.Count(Days, nameof(Days), RecordBounds.MostDays);
    }

    protected override void ClearData()
    {
        LoginTime = LoginEndTime = default;
        Rewarded = false;
        Days = 0;
    }
}
