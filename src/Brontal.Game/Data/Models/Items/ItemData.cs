/*
 * Holds one entry of the grant log. ItemModel.AddItem fills it through Init, a loaded save goes
 * through the same Init, and the tap multiplier is summed from the counts stored here.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One grant of an item.</summary>
public sealed class ItemData : DataBase<ulong>
{
    public int ItemID { get; private set; }

    public ulong ItemCount { get; private set; }

    /// <summary>When it was granted, in UTC.</summary>
    public DateTime Time_Get { get; private set; }

    public EItemSource Source { get; private set; }

    public void Init(int id, ulong count, DateTime time, EItemSource source)
    {
        ItemID = id;
        ItemCount = count;
        Time_Get = time;
        Source = source;
    }

    protected override void UpdateData(JsonObject jsonData) => Init(
        jsonData.GetInt(nameof(ItemID)),
        jsonData.GetULong(nameof(ItemCount)),
        jsonData.GetMoment(nameof(Time_Get)),
        (EItemSource)jsonData.GetInt(nameof(Source)));

    protected internal override void CheckPossible() => Possible.Moment(Time_Get, nameof(Time_Get));

    /// <summary>
    /// Sets the item to -1 and the source to Max, so a cleared record differs from one filled with
    /// zeros.
    /// </summary>
    protected override void ClearData() => Init(-1, 0, default, EItemSource.Max);
}
