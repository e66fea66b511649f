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

    /// <summary>The date of the last gift purchase, as a number of the form yyyyMMdd.</summary>
    private int LastBuyTime => accountData?.LastBuyLimitGiftTime ?? 0;

    private static int Today => Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture).ToInt32();

    protected override void OnInit() => Events
        .On(UIEvent.RefreshPartUnlock, (_, e) => OnProgress(e, partUnlockList))
        .On(EventID.PartFullLevel, (_, e) => OnProgress(e, partFinishList))
        .On(UIEvent.RefreshBuyLimitGiftTime, () => accountData?.UpdateBuyLimitGiftTime(Today));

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
            if (entry.ToListInt('_') is not [var type, var roleIndex, var system, var part, ..] || type != wantedType)
                continue;

            var roleId = GameEntry.Table.Role.GetRoleId(roleIndex);
            triggers.Add((roleId, GameEntry.Table.Culture.GetPartIdByRSP(roleId, system, part)));
        }

        return triggers;
    }

    private void OnProgress(GameEventArgs e, List<(int RoleId, int PartId)> triggers)
    {
        if (e is EventData<int, int> part && triggers.Contains((part.DataT, part.DataK)) && LastBuyTime < Today)
            OpenNextGift();
    }

    private void OpenNextGift()
    {
        if (giftList.TrueForAll(gift => gift.GiftStatus == EGiftStatus.Finish))
            giftList.ForEach(gift => gift.Reset());

        var next = giftList.Find(gift => gift.GiftStatus is EGiftStatus.Close or EGiftStatus.OutTime or EGiftStatus.Open);
        if (next is { GiftStatus: not EGiftStatus.Open })
            next.Unlock();
    }
}
