using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>When the player left, and on what terms the absence pays.</summary>
public sealed class OffLineData : DataBase<int>
{
    public DateTime LastOffLineTime { get; private set; } = Clock.Now;

    /// <summary>The longest absence that pays, in seconds.</summary>
    public uint Max_OffLineTime { get; private set; }

    /// <summary>The share of the production that an absence pays, where 10000 is all of it.</summary>
    public uint Max_OffLineRate { get; private set; }

    /// <summary>Whether the last absence has been paid and the player has not left since.</summary>
    public bool Rewarded { get; private set; } = true;

    /// <summary>Begins an absence.</summary>
    public void SetOffLineTime(DateTime dateTime)
    {
        LastOffLineTime = dateTime;
        Rewarded = false;
    }

    /// <summary>Moves the moment from which the absence counts, leaving the claim as it is.</summary>
    public void KeepUp(DateTime dateTime) => LastOffLineTime = dateTime;

    /// <summary>Settles everything up to now.</summary>
    public void SetRewarded()
    {
        LastOffLineTime = Clock.Now;
        Rewarded = true;
    }

    public void SetMax_OffLineTime(uint seconds) => Max_OffLineTime = Math.Min(seconds, Possible.LongestPaidAbsence);

    public void SetMax_OffLineRate(uint rate) => Max_OffLineRate = Math.Min(rate, Possible.WholeShare);

    protected internal override void CheckPossible()
    {
        Possible.Moment(LastOffLineTime, nameof(LastOffLineTime));
        Possible.Within(Max_OffLineTime, 0, Possible.LongestPaidAbsence, nameof(Max_OffLineTime));
        Possible.Within(Max_OffLineRate, 0, Possible.WholeShare, nameof(Max_OffLineRate));
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        LastOffLineTime = jsonData.GetDateTime(nameof(LastOffLineTime));
        Max_OffLineTime = jsonData.GetUInt(nameof(Max_OffLineTime));
        Max_OffLineRate = jsonData.GetUInt(nameof(Max_OffLineRate));
        Rewarded = jsonData.GetBoolean(nameof(Rewarded));
    }

    protected override void ClearData()
    {
        LastOffLineTime = Clock.Now;
        Max_OffLineTime = Max_OffLineRate = 0;
    }
}
