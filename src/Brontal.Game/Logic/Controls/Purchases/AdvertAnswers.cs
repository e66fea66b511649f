namespace VodoRizi.Runtime;

/// <summary>How controls and windows hear that a rewarded advert was watched.</summary>
public static class AdvertAnswers
{
    /// <summary>Calls the handler with the requester and the data id of every watched advert, whoever asked for it.</summary>
    public static EventSubscriptions OnAdvertWatched(this EventSubscriptions events, Action<object?, int> handler) =>
        events.On(EventID.PlayAdvertFinish, (_, e) =>
        {
            if (e.Expect<EventData<object, int>>(EventControl.WrongAnswerType) is { } answer)
                handler(answer.DataT, answer.DataK);
        });
}
