namespace VodoRizi.Runtime;

public sealed partial class ShopModel
{
    private uint spanToPlayAD;
    private bool bPlayAD;
    private bool m_IsAdvertArmed;

    /// <summary>False once a row that removes the adverts for good has been bought.</summary>
    public bool IsCanPlayAdvert()
    {
        foreach (var (tableId, count) in dic_buyTimes)
        {
            if (count > 0 && GetItemInfos(tableId) is { } items && items.Exists(item => item.ItemId == ItemID.AdvertItemID))
                return false;
        }

        return true;
    }

    /// <summary>Arms the timer that asks for the next interstitial advert, unless it is running.</summary>
    public void PlayAD()
    {
        if (spanToPlayAD == 0)
        {
            bPlayAD = ReadRemote(DefaultConfig.k_chapingad_open) is null or > 0;
            spanToPlayAD = uint.CreateSaturating((Int128)GetAdvertSeconds() * TimeSpan.MillisecondsPerSecond);
        }

        if (!bPlayAD || spanToPlayAD == 0 || m_IsAdvertArmed)
            return;

        m_IsAdvertArmed = true;
        GameEntry.Timer.AddTimer(this, spanToPlayAD, OnAdvertDue);
    }

    private static long GetAdvertSeconds()
    {
        var accounts = GameEntry.Model.Get<AccountModel>();
        if (accounts.GetAccountData() is { } account && DayCalendar.IsAhead(account.RegisterData))
        {
            // Registered on a day that has not come: that day is today, and the next one is the second.
            account.SetRegisterData();
            accounts.SaveData();
        }

        var registered = accounts.GetAccountData()?.RegisterData ?? DayCalendar.Now;
        var (key, row) = !DayCalendar.IsOver(registered)
            ? (DefaultConfig.k_chapingad_day1, DefineRow.InterstitialSecondsFirstDay)
            : (DefaultConfig.k_chapingad_day2, DefineRow.InterstitialSecondsLaterDays);
        return ReadRemote(key) is { } seconds and > 0 ? seconds : GameEntry.Table.Define.GetInt(row);
    }

    private static long? ReadRemote(string key) =>
        PlatformManager.GetInstance().TryGetRemoteConfigValueByLong(key, out var value) ? value : null;

    private void OnAdvertDue()
    {
        m_IsAdvertArmed = false;
        if (dic_buyTimes.ContainsKey(ShopIds.AdvertRemoval))
            return;

        GameEntry.Event.Fire(this, EventID.PlayInterstitialAd);
        PlayAD();
    }
}
