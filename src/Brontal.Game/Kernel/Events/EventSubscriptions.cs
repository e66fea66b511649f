namespace VodoRizi.Runtime;

/// <summary>The handlers of one owner: filled once, then subscribed and unsubscribed as a whole.</summary>
/// <remarks>A typed handler receives the payload; a missing or wrong one is logged, and the handler is not called.</remarks>
public sealed class EventSubscriptions
{
    private readonly List<(EventKey Id, EventHandler<GameEventArgs> Handler)> m_Entries = [];

    public bool IsSubscribed { get; private set; }

    public EventSubscriptions On(EventKey id, EventHandler<GameEventArgs> handler)
    {
        m_Entries.Add((id, handler));
        if (IsSubscribed)
            GameEntry.Event.Subscribe(id, handler);
        return this;
    }

    /// <summary>Adds a handler that needs neither the sender nor the payload.</summary>
    public EventSubscriptions On(EventKey id, Action handler) => On(id, (_, _) => handler());

    public EventSubscriptions On<T>(EventKey id, Action<T> handler) => On(id, (_, e) =>
    {
        if (e.TryGet<T>(out var value))
            handler(value);
    });

    public EventSubscriptions On<T, K>(EventKey id, Action<T, K> handler) => On(id, (_, e) =>
    {
        if (e.TryGet<T, K>(out var first, out var second))
            handler(first, second);
    });

    public EventSubscriptions On<T, K, M>(EventKey id, Action<T, K, M> handler) => On(id, (_, e) =>
    {
        if (e.TryGet<T, K, M>(out var first, out var second, out var third))
            handler(first, second, third);
    });

    /// <summary>Subscribes every handler, in the order in which they were added; a second call changes nothing.</summary>
    public void Subscribe()
    {
        if (IsSubscribed)
            return;

        IsSubscribed = true;
        foreach (var (id, handler) in m_Entries)
            GameEntry.Event.Subscribe(id, handler);
    }

    public void Unsubscribe()
    {
        if (!IsSubscribed)
            return;

        IsSubscribed = false;
        foreach (var (id, handler) in m_Entries)
            GameEntry.Event.Unsubscribe(id, handler);
    }
}
