/*
 * Keeps the account record in memory and writes it out through AccountModel. The public Update
 * methods change a field and save, and some also raise an event; the Set methods, Restore and
 * InitCreateData change memory only, so their caller has to save. Loading fills the fields in
 * UpdateData, and CheckPossible tests their ranges. HoldSave silences saving until ReleaseSave,
 * which then writes once.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>The player's wallet and account-wide progress, which saves itself on every change.</summary>
public sealed partial class AccountData : DataBase<int>
{
    private const int LastDate = 9999_12_31;

    /// <summary>Longer than any id that a device gives.</summary>
    internal const int LongestDeviceId = 256;

    private static readonly long LongestPlay = (long)RecordBounds.LongestTime.TotalSeconds;

    /// <summary>
    /// A flag and not a counter, so the first ReleaseSave ends nested holds too. Events still fire
    /// while it is set.
    /// </summary>
    private bool m_IsSaveHeld;

    public string? DeviceId { get; private set; }

    public int CurrentRoleId { get; private set; }

    /// <summary>Seconds of double production left.</summary>
    public int DoubleSpeedTime { get; private set; }

    public bool IsFinishGuide { get; private set; }

    /// <summary>Seconds played.</summary>
    public long OnlineTotalTime { get; private set; }

    public EGrowLevel GrowLevel { get; private set; } = EGrowLevel.Ten;

    public DateTime RegisterData { get; private set; }

    /// <summary>The local date of the last gift purchase, as the number yyyyMMdd.</summary>
    public int LastBuyLimitGiftTime { get; private set; }

    public void UpdateCurrentRoleId(int roleId)
    {
        CurrentRoleId = roleId;
        Save();
    }

    public void UpdateDoubleTime(int seconds)
    {
        // CheckPossible uses the same bounds, so a value stored here stays within its range; -5
        // becomes 0.
        DoubleSpeedTime = Math.Clamp(seconds, 0, RecordBounds.LongestBoost);
        SaveAndTell(UIEvent.DoubleValidTime);
    }

    public void UpdateGuide(bool isFinish)
    {
        IsFinishGuide = isFinish;
        Save();
        if (isFinish)
            GameEntry.Event.Fire(this, UIEvent.GuideFinish);
    }

    public void UpdateOnlineTime(long seconds)
    {
        // Negative seconds lower the total, but not below 0: 10 played and -15 added give 0. The
        // upper limit is the one that CheckPossible applies.
        OnlineTotalTime = Math.Clamp(OnlineTotalTime + seconds, 0, LongestPlay);
        GameEntry.Event.FireNow(this, UIEvent.OnlineTotalTime);
        Save();
    }

    public void UpdateGrowLevel(EGrowLevel step)
    {
        GrowLevel = step;
        GameEntry.Event.Fire(this, UIEvent.RefreshRoleGrowLevel, Id);
        Save();
    }

    public void UpdateBuyLimitGiftTime(int date)
    {
        LastBuyLimitGiftTime = date;
        Save();
    }

    /// <summary>Takes over what outlives a prestige: the diamonds bought for money, and the finished tutorial.</summary>
    public void Restore(AccountData from)
    {
        // A balance is earned minus spent, so both totals have to move together: 500 bought and
        // 120 spent leave 380. AccountModel.RestoreFromBackup saves after this call.
        DiamondFromShopCostTotal = from.DiamondFromShopCostTotal;
        DiamondFromShopProduceTotal = from.DiamondFromShopProduceTotal;
        IsFinishGuide = from.IsFinishGuide;
    }

    public void SetDeviceId(string deviceId) => DeviceId = deviceId;

    public void SetCurrentRoleId(int roleId) => CurrentRoleId = roleId;

    public void SetGuide(bool isFinish) => IsFinishGuide = isFinish;

    public void SetGrowLevel(EGrowLevel step) => GrowLevel = step;

    public void SetRegisterData() => RegisterData = DayCalendar.Now;

    public void InitCreateData()
    {
        IsFinishGuide = false;
        OnlineTotalTime = 0;
    }

    /// <summary>Lets the changes up to <see cref="ReleaseSave"/> share one save.</summary>
    internal void HoldSave() => m_IsSaveHeld = true;

    internal void ReleaseSave()
    {
        // Save looks at this flag, so it has to fall first. The save runs even if nothing changed
        // during the hold.
        m_IsSaveHeld = false;
        Save();
    }

    protected override void UpdateData(JsonObject jsonData)
    {
        // The keys below are the property names, so renaming a property stops it from finding the
        // value saved under the old name.
        ReadWallet(jsonData);
        DeviceId = jsonData.GetString(nameof(DeviceId));
        CurrentRoleId = jsonData.GetInt(nameof(CurrentRoleId));
        DoubleSpeedTime = jsonData.GetInt(nameof(DoubleSpeedTime));
        IsFinishGuide = jsonData.GetBoolean(nameof(IsFinishGuide));
        // A number too large for a long becomes the largest long instead of wrapping to a negative
        // one; CheckPossible then compares it with LongestPlay.
        OnlineTotalTime = long.CreateSaturating(jsonData.GetULong(nameof(OnlineTotalTime)));
        GrowLevel = jsonData.GetEnum<EGrowLevel>(nameof(GrowLevel));
        RegisterData = jsonData.GetMoment(nameof(RegisterData));
        LastBuyLimitGiftTime = jsonData.GetInt(nameof(LastBuyLimitGiftTime));
    }

    protected internal override void CheckPossible()
    {
        CheckWallet();
        Possible.Text(DeviceId, LongestDeviceId, nameof(DeviceId));
        Possible.Within(DoubleSpeedTime, 0, RecordBounds.LongestBoost, nameof(DoubleSpeedTime));
        Possible.Count(OnlineTotalTime, nameof(OnlineTotalTime), LongestPlay);
        Possible.MomentOrNone(RegisterData, nameof(RegisterData));
        // 0 has to pass, as ClearData leaves it there until a purchase sets a date.
        Possible.Within(LastBuyLimitGiftTime, 0, LastDate, nameof(LastBuyLimitGiftTime));
    }

    protected override void InitTableData()
    {
        // None would buy no levels, so it is replaced by the same step that a cleared record
        // starts with.
        if (GrowLevel == EGrowLevel.None)
            GrowLevel = EGrowLevel.Ten;
    }

    protected override void ClearData()
    {
        ClearWallet();
        InitCreateData();
        Id = CurrentRoleId = DoubleSpeedTime = LastBuyLimitGiftTime = 0;
        DeviceId = "";
        GrowLevel = EGrowLevel.Ten;
        RegisterData = default;
    }

    private void SaveAndTell(UIEvent change)
    {
        // The event goes out before the save, and also while saving is held.
        GameEntry.Event.Fire(this, change);
        Save();
    }

    private void Save()
    {
        if (!m_IsSaveHeld)
            GameEntry.Model.Get<AccountModel>().SaveData(this);
    }
}
