namespace VodoRizi.Runtime;

/// <summary>A control that acts on events: it fills <see cref="Events"/> once, and hears them while it is entered.</summary>
public abstract class EventControl : ControlBase
{
    /// <summary>Logged by the handlers of store and advert answers for a payload of another type.</summary>
    protected internal const string WrongAnswerType = "{0} 事件参数类型";

    protected EventSubscriptions Events { get; } = new();

    protected override void OnEnter() => Events.Subscribe();

    protected override void OnExit() => Events.Unsubscribe();

    protected void Refuse(LogicError error) => GameEntry.Event.Fire(this, UIEvent.LogicError, error);

    protected void RefuseForCoins() => CoinShortage.Report(this);

    /// <summary>Calls <paramref name="pay"/> with the data id of each watched advert that this control asked for.</summary>
    /// <remarks>The answers are heard until the game is reset, so an advert pays even if its window closed meanwhile.</remarks>
    protected void PayForAdverts(Action<int> pay)
    {
        var answers = new EventSubscriptions();
        answers.OnAdvertWatched((requester, dataId) =>
        {
            if (requester == this)
                pay(dataId);
        });
        answers.On(UIEvent.ResetGame, answers.Unsubscribe).Subscribe();
    }

    protected static void Congratulate(string text) => GameEntry.UI.Toast($"<color=#FFB400FF>{text}</color>");
}
