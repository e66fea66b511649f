using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>When the game last saw the player, what of their absences is still unpaid, and on what terms one pays.</summary>
public sealed class OffLineData : DataBase<int>
{
    // Saves before the unpaid time had a key of its own kept only this stamp, from which all of it counted.
    private const string OlderStampKey = "LastOffLineTime";

    /// <summary>The latest moment that the game has seen, in UTC. A clock put back never moves it back.</summary>
    public DateTime LastSeenTime { get; private set; } = Clock.UtcNow;

    /// <summary>The absences that wait to be paid, however the clock has moved since.</summary>
    public TimeSpan UnpaidTime { get; private set; }

    /// <summary>The longest absence that pays, in seconds.</summary>
    public uint Max_OffLineTime { get; private set; }

    /// <summary>The share of the production that an absence pays, where 10000 is all of it.</summary>
    public uint Max_OffLineRate { get; private set; }

    /// <summary>Whether nothing waits to be paid.</summary>
    public bool Rewarded { get; private set; } = true;

    /// <summary>Moves the latest moment seen on to that one, if it is later.</summary>
    public void See(DateTime moment)
    {
        if (moment > LastSeenTime)
            LastSeenTime = moment;
    }

    /// <summary>Adds an absence to what waits to be paid, which stops at <see cref="RecordBounds.LongestTime"/>.</summary>
    public void Owe(TimeSpan absence)
    {
        if (absence <= TimeSpan.Zero)
            return;

        UnpaidTime = absence < RecordBounds.LongestTime - UnpaidTime ? UnpaidTime + absence : RecordBounds.LongestTime;
        Rewarded = false;
    }

    /// <summary>Settles every absence so far.</summary>
    public void SetRewarded()
    {
        UnpaidTime = TimeSpan.Zero;
        Rewarded = true;
    }

    public void SetMax_OffLineTime(uint seconds) => Max_OffLineTime = Math.Min(seconds, RecordBounds.LongestPaidAbsence);

    public void SetMax_OffLineRate(uint rate) => Max_OffLineRate = Math.Min(rate, RecordBounds.WholeShare);

    protected internal override void CheckPossible()
    {
        Possible.Moment(LastSeenTime, nameof(LastSeenTime));
        Possible.Span(UnpaidTime, RecordBounds.LongestTime, nameof(UnpaidTime));
        Possible.Within(Max_OffLineTime, 0, RecordBounds.LongestPaidAbsence, nameof(Max_OffLineTime));
        Possible.Within(Max_OffLineRate, 0, RecordBounds.WholeShare, nameof(Max_OffLineRate));
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        LastSeenTime = jsonData.GetMoment(jsonData.Contains(nameof(LastSeenTime)) ? nameof(LastSeenTime) : OlderStampKey);
        UnpaidTime = jsonData.GetTimeSpan(nameof(UnpaidTime));
        Max_OffLineTime = jsonData.GetUInt(nameof(Max_OffLineTime));
        Max_OffLineRate = jsonData.GetUInt(nameof(Max_OffLineRate));
        Rewarded = UnpaidTime == TimeSpan.Zero;
    }

    protected override void ClearData()
    {
        LastSeenTime = Clock.UtcNow;
        UnpaidTime = TimeSpan.Zero;
        Max_OffLineTime = Max_OffLineRate = 0;
        Rewarded = true;
    }
}
