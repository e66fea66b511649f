namespace VodoRizi.Runtime;

/// <summary>Counts every event of one kind towards a daily task, whoever sent it.</summary>
public abstract class TaskLogic_EveryDayBase(EventID eventId) : SingleTaskLogic(eventId)
{
    public EventID EventId { get; } = eventId;

    /// <summary>Counts one more step as it asks.</summary>
    protected override bool IsMet() => GameEntry.Model.Get<DayTaskModel>().CheckFinish(ItemId);

    protected override void OnMessage(object? sender, GameEventArgs e)
    {
        base.OnMessage(sender, e);
        GameEntry.Event.Fire(this, UIEvent.RefreshDayTask);
    }
}
