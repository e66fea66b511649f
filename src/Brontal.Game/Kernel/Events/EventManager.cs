/*
 * Gives one EventPool a typed surface: event keys become their integer values, and loose arguments
 * are packed into a record from ReferencePool. Fire leaves the record in the queue until Update
 * runs, while FireNow calls the handlers before it returns. After delivery the pool releases the
 * record, so a caller must not touch or fire it again.
 */
namespace VodoRizi.Runtime;

/// <summary>The message bus: <c>Fire</c> queues an event for the frame's events step, <c>FireNow</c> delivers at once.</summary>
public sealed class EventManager : GameModule
{
    /// <summary>
    /// These flags let an event pass without a handler and let a key have several, but subscribing
    /// the same handler twice to one key throws.
    /// </summary>
    private readonly EventPool<GameEventArgs> m_EventPool = new(EventPoolMode.AllowNoHandler | EventPoolMode.AllowMultiHandler);

    public override int Priority => 100;

    public int EventHandlerCount => m_EventPool.EventHandlerCount;

    public int EventCount => m_EventPool.EventCount;

    public int Count(EventKey eventId) => m_EventPool.Count(eventId.Value);

    public bool Check(EventKey eventId, EventHandler<GameEventArgs> handler) => m_EventPool.Check(eventId.Value, handler);

    public void Subscribe(EventKey eventId, EventHandler<GameEventArgs> handler) => m_EventPool.Subscribe(eventId.Value, handler);

    public void Unsubscribe(EventKey eventId, EventHandler<GameEventArgs> handler) =>
        m_EventPool.Unsubscribe(eventId.Value, handler);

    /// <summary>
    /// The handler is called for events whose key has no handler of its own; null removes it.
    /// </summary>
    public void SetDefaultHandler(EventHandler<GameEventArgs>? handler) => m_EventPool.SetDefaultHandler(handler);

    public void Fire(object? sender, GameEventArgs e) => m_EventPool.Fire(sender, e);

    public void Fire(object? sender, EventKey eventId) => Fire(sender, ReferencePool.Acquire<EventData>().Init(eventId.Value));

    /// <summary>
    /// T is the type known at the call: a string held in an object variable travels as
    /// EventData&lt;object&gt;, and a reader that expects a string payload does not accept it.
    /// </summary>
    public void Fire<T>(object? sender, EventKey eventId, T data) =>
        Fire(sender, ReferencePool.Acquire<EventData<T>>().Init(eventId.Value, data));

    public void Fire<T, K>(object? sender, EventKey eventId, T t, K k) =>
        Fire(sender, ReferencePool.Acquire<EventData<T, K>>().Init(eventId.Value, t, k));

    public void Fire<T, K, M>(object? sender, EventKey eventId, T t, K k, M m) =>
        Fire(sender, ReferencePool.Acquire<EventData<T, K, M>>().Init(eventId.Value, t, k, m));

    /// <summary>
    /// Runs the handlers on the calling thread, ahead of the events that are still queued.
    /// </summary>
    public void FireNow(object? sender, GameEventArgs e) => m_EventPool.FireNow(sender, e);

    public void FireNow(object? sender, EventKey eventId) =>
        FireNow(sender, ReferencePool.Acquire<EventData>().Init(eventId.Value));

    public void FireNow<T>(object? sender, EventKey eventId, T data) =>
        FireNow(sender, ReferencePool.Acquire<EventData<T>>().Init(eventId.Value, data));

    public void FireNow<T, K>(object? sender, EventKey eventId, T t, K k) =>
        FireNow(sender, ReferencePool.Acquire<EventData<T, K>>().Init(eventId.Value, t, k));

    public void FireNow<T, K, M>(object? sender, EventKey eventId, T t, K k, M m) =>
        FireNow(sender, ReferencePool.Acquire<EventData<T, K, M>>().Init(eventId.Value, t, k, m));

    /// <summary>
    /// Neither time matters here: a step delivers the whole queue, however long the frame took.
    /// </summary>
    public override void Update(float deltaTime, float unscaledDeltaTime) => m_EventPool.Update();

    public override void Shutdown() => m_EventPool.Shutdown();
}
