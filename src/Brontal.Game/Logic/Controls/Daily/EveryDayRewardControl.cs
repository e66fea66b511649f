namespace VodoRizi.Runtime;

/// <summary>Offers the day's sign-in reward until it is taken, and pays it; a new day that begins while the game runs is
/// offered as it begins.</summary>
public sealed class EveryDayRewardControl : EventControl
{
    private EveryDayRewardModel everyDayRewardModel = null!;

    /// <summary>The sign-in window waits for the player.</summary>
    public bool GetReward { get; private set; }

    /// <summary>Brings up the limited gift, when one is on offer.</summary>
    public static void ShowGift()
    {
        if (GameEntry.Model.Get<GiftModel>().IsShowLimitGift())
            GameEntry.UI.OpenInTurn(UIInfo.UIGiftShowWindow);
    }

    protected override void OnInit()
    {
        everyDayRewardModel = GameEntry.Model.Get<EveryDayRewardModel>();
        Events
            .On(UIEvent.ClickRewardEveryDayReward, OnClaim)
            .On(EventID.RefreshOnZero, OnNewDay);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        GetReward = !everyDayRewardModel.Login();
        if (GetReward)
            GameEntry.UI.OpenInTurn(UIInfo.UIEveryDayWindow);
        else
            ShowGift();
    }

    private void OnNewDay()
    {
        if (!everyDayRewardModel.Login())
            GameEntry.UI.OpenInTurn(UIInfo.UIEveryDayWindow);
    }

    private void OnClaim()
    {
        if (everyDayRewardModel.GetTodayReward() is { } reward)
            GameEntry.Event.Fire(this, EventID.AddItem, reward, EItemSource.EveryDayReward);
        GetReward = false;
    }
}
