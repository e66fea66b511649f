/*
 * OnEnter reads the trigger parts from the define table into two lists, one for unlocked parts and
 * one for finished ones. A progress event that matches its list opens the next gift, unless one
 * was already bought today. The purchase event stores today's number in the account, which is what
 * IsBoughtToday reads later.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Opens the next limited gift when one of the chosen parts is unlocked or finished.</summary>
public sealed class LimitGiftOpenControl : EventControl
{
    private const int UnlockTrigger = 1;
    private const int FinishTrigger = 2;

    private List<(int RoleId, int PartId)> partUnlockList = [];
    private List<(int RoleId, int PartId)> partFinishList = [];
    private List<GiftData> giftList = [];
    private AccountData? accountData;

    // The account keeps the day of the last gift purchase as the number yyyyMMdd.
    private const string DayNumberForm = "yyyyMMdd";

    /// <summary>
    /// The lambdas read the list fields when an event arrives. That matters because OnEnter
    /// replaces both lists after this has run; a list captured here would stay empty.
    /// </summary>
    protected override void OnInit() => Events
        .On(UIEvent.RefreshPartUnlock, (_, e) => OnProgress(e, partUnlockList))
        .On(EventID.PartFullLevel, (_, e) => OnProgress(e, partFinishList))
        .On(UIEvent.RefreshBuyLimitGiftTime, () => accountData?.UpdateBuyLimitGiftTime(DayNumber(DayCalendar.Today)));

    protected override void OnEnter()
    {
        base.OnEnter();
        partUnlockList = ReadTriggers(UnlockTrigger);
        partFinishList = ReadTriggers(FinishTrigger);
        giftList = GameEntry.Model.Get<GiftModel>().GetLimitGifts();
        accountData = GameEntry.Model.Get<AccountModel>().GetAccountData();
    }

    private static List<(int RoleId, int PartId)> ReadTriggers(int wantedType)
    {
        List<(int, int)> triggers = [];
        foreach (var entry in GameEntry.Table.Define.GetString(DefineRow.GiftTriggers).Split(';'))
        {
            // An entry such as 1_0_2_3 means type 1, role index 0, system 2 and part 3. Numbers
            // after the fourth are ignored, and entries with fewer than four are skipped.
            if (entry.ToListInt('_') is not [var type, var roleIndex, var system, var part, ..] || type != wantedType)
                continue;

            var roleId = GameEntry.Table.Role.GetRoleId(roleIndex);
            triggers.Add((roleId, GameEntry.Table.Culture.GetPartIdByRSP(roleId, system, part)));
        }

        return triggers;
    }

    /// <summary>
    /// The event's two numbers are the role id and the part id, and both must match a trigger.
    /// </summary>
    private void OnProgress(GameEventArgs e, List<(int RoleId, int PartId)> triggers)
    {
        if (e is EventData<int, int> part && triggers.Contains((part.DataT, part.DataK)) && !IsBoughtToday())
            OpenNextGift();
    }

    /// <summary>Whether a gift was bought today; one bought on a day that has not come was bought today.</summary>
    private bool IsBoughtToday()
    {
        var today = DayCalendar.Today;
        var number = accountData?.LastBuyLimitGiftTime ?? 0;
        var text = number.ToString(CultureInfo.InvariantCulture);
        // An account without a purchase holds 0, which does not parse as a day and so counts as
        // not bought.
        if (!DateOnly.TryParseExact(text, DayNumberForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var bought)
            || bought < today)
            return false;

        // A day still ahead, as after the clock was set back, is rewritten to today. Otherwise
        // gifts would stay blocked until that day had passed.
        if (bought > today)
            accountData?.UpdateBuyLimitGiftTime(DayNumber(today));
        return true;
    }

    private static int DayNumber(DateOnly day) => day.ToString(DayNumberForm, CultureInfo.InvariantCulture).ToInt32();

    private void OpenNextGift()
    {
        // Once every gift is finished, all are reset so that the round can start again from the
        // first.
        if (giftList.TrueForAll(gift => gift.GiftStatus == EGiftStatus.Finish))
            giftList.ForEach(gift => gift.Reset());

        // The first match in list order decides. If it is already open, nothing is unlocked, so a
        // second trigger does not skip ahead to a later gift.
        var next = giftList.Find(gift => gift.GiftStatus is EGiftStatus.Close or EGiftStatus.OutTime or EGiftStatus.Open);
        if (next is { GiftStatus: not EGiftStatus.Open })
            next.Unlock();
    }
}
