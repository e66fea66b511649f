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

    // Counts the day, and offers its reward until it is taken.
    private void OnNewDay()
    {
        if (!everyDayRewardModel.Login())
            GameEntry.UI.OpenInTurn(UIInfo.UIEveryDayWindow);
    }

    // The window says which day it showed: one opened before midnight and answered after it pays that day, and the new
    // day is offered next.
    private void OnClaim(object? sender, GameEventArgs e)
    {
        var shown = e is EventData<int> { Data: var day } ? day : everyDayRewardModel.GetToday();
        if (everyDayRewardModel.GetTodayReward(shown) is { } reward)
            GameEntry.Event.Fire(this, EventID.AddItem, reward, EItemSource.EveryDayReward);
        GetReward = false;
        if (shown != everyDayRewardModel.GetToday())
            OnNewDay();
    }
}
