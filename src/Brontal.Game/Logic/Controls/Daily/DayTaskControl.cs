/*
 * Turns a click on a task's reward into a payment: the reward is looked up, the model accepts the
 * claim, and only then are the item event, the two refresh events and the announcement sent.
 */
namespace VodoRizi.Runtime;

/// <summary>Pays the reward of a finished daily task, and starts the tasks afresh on a new day.</summary>
public sealed class DayTaskControl : EventControl
{
    private DayTaskModel dayTaskModel = null!;

    protected override void OnInit()
    {
        dayTaskModel = GameEntry.Model.Get<DayTaskModel>();
        Events
            .On(UIEvent.ClickGetDayTaskReward, OnClaim)
            .On(EventID.RefreshOnZero, OnRefreshOnZero);
    }

    private void OnClaim(object? row, GameEventArgs e)
    {
        if (e.Expect<EventData<DayTaskData>>("事件参数不正确") is not { Data: { } task })
            return;
        // The lookup comes first, so a task without a reward never reaches TryClaim; a false from
        // TryClaim stops before payment.
        if (GameEntry.Table.Task.GetReward(task.Id) is not { } reward || !dayTaskModel.TryClaim(task.Id))
            return;

        GameEntry.Event.Fire(this, EventID.AddItem, reward, EItemSource.DayTask, true);
        GameEntry.Event.Fire(this, UIEvent.RefreshDayTaskCompleteCount);
        // The sender of the click goes back as the payload; the new-day refresh carries none.
        GameEntry.Event.Fire(this, UIEvent.RefreshDayTask, row);
        ItemControl.Announce(reward);
    }

    private void OnRefreshOnZero()
    {
        dayTaskModel.ResetOnZero();
        GameEntry.Event.Fire(this, UIEvent.RefreshDayTask);
    }
}
