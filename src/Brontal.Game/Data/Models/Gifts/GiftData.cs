/*
 * Turns a shop row into an offer that runs for TimeLimit seconds and keeps its state in the save.
 * Unlock opens it and starts the time, and Finish closes it as bought. Expiry happens inside
 * IsShow, which GiftModel's timer calls each second for open gifts. All three store the record
 * through SaveAs, while the two setters change it in memory only.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>A shop row that is on offer for a limited time once progress has opened it.</summary>
public sealed class GiftData : DataBase<int>
{
    private Tab_Shop? tableData;

    public EGiftType GiftType { get; private set; }

    public EGiftStatus GiftStatus { get; private set; }

    /// <summary>When the offer was opened, or bought, in UTC.</summary>
    public DateTime OpenTime { get; private set; }

    public int EventType { get; private set; }

    public int RoleId { get; private set; }

    public int PartId { get; private set; }

    // A clock that is put back must not show more time than the offer ever had.
    private double SecondsOpen => Math.Max((Clock.UtcNow - OpenTime).TotalSeconds, 0);

    /// <summary>Whether the gift is on offer; one whose time is up expires here.</summary>
    public bool IsShow()
    {
        if (tableData is null)
            return false;

        if (GiftStatus == EGiftStatus.Open && SecondsOpen > tableData.TimeLimit)
        {
            // The status changes before the event fires, so a listener that calls IsShow again
            // finds the offer expired and does not expire it twice.
            SaveAs(EGiftStatus.OutTime);
            GameEntry.Event.Fire(this, UIEvent.RefreshLimitGift);
        }

        return GiftStatus == EGiftStatus.Open;
    }

    public void Unlock()
    {
        OpenTime = Clock.UtcNow;
        SaveAs(EGiftStatus.Open);
        if (GiftType != EGiftType.LimitTime)
            return;

        GameEntry.UI.OpenInTurn(UIInfo.UIGiftShowWindow);
        GameEntry.Event.Fire(this, UIEvent.RefreshLimitGift);
    }

    public void Finish()
    {
        // An expired offer is refused here too, which is why GiftModel.MarkBought sets the status
        // back to Open before it calls this.
        if (GiftStatus != EGiftStatus.Open)
            return;

        OpenTime = Clock.UtcNow;
        SaveAs(EGiftStatus.Finish);
    }

    public void Reset() => SaveAs(EGiftStatus.Close);

    /// <summary>The time left as a clock text, or "0".</summary>
    public string GetTimeLimitStr()
    {
        var elapsed = SecondsOpen;
        // Elapsed time is cut to whole seconds, so 10.7 seconds into a limit of 60 shows 50 left.
        // Without a shop row the comparison with null is false, which gives "0".
        return elapsed < tableData?.TimeLimit ? Utility.Common.FormatTime(tableData.TimeLimit - (int)elapsed) : "0";
    }

    public int GetMoneyType() => tableData?.Currency ?? 0;

    public float GetMoneyCount() => tableData?.Count ?? 0;

    public ItemInfo? GetRewards() => tableData?.Goods.ToItemInfo();

    public int GetSort() => tableData?.Sort ?? 0;

    public void SetGiftType(EGiftType type) => GiftType = type;

    public void SetGiftStatus(EGiftStatus status) => GiftStatus = status;

    protected override void UpdateData(JsonObject jsonData)
    {
        GiftType = (EGiftType)jsonData.GetInt(nameof(GiftType));
        GiftStatus = (EGiftStatus)jsonData.GetInt(nameof(GiftStatus));
        OpenTime = jsonData.GetMoment(nameof(OpenTime));
    }

    protected internal override void CheckPossible() => Possible.MomentOrNone(OpenTime, nameof(OpenTime));

    protected override void InitTableData()
    {
        tableData = GameEntry.Table.Shop[Id];
        // Takes at least four numbers, as in "1_2_3_4": type 1, role sort 2, system 3, part 4.
        // With fewer, the three properties below keep their values, though the shop row stays set.
        if (tableData?.Trigger.ToListInt('_') is not [var type, var roleSort, var system, var part, ..])
            return;

        EventType = type;
        RoleId = GameEntry.Table.Role.GetRoleId(roleSort);
        PartId = GameEntry.Table.Culture.GetPartIdByRSP(RoleId, system, part);
    }

    protected override void ClearData()
    {
        GiftType = EGiftType.None;
        GiftStatus = EGiftStatus.None;
        OpenTime = default;
        EventType = RoleId = PartId = 0;
        tableData = null;
    }

    private void SaveAs(EGiftStatus status)
    {
        GiftStatus = status;
        GameEntry.Model.Get<GiftModel>().SaveData(this);
    }
}
