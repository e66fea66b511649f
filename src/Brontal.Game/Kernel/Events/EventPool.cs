/*
 * Keeps an ordered list of handlers for each integer key and passes records to them. Fire queues a
 * record for Update, and FireNow skips the queue; both ways meet in HandleEvent, which calls the
 * key's handlers, or else the default handler, and then releases the record. m_NextHandlers lets
 * handlers unsubscribe while a delivery is running. The lock guards the queue but not the handler
 * lists, so subscribing and delivering have to stay on one thread.
 */
namespace VodoRizi.Runtime;

/// <summary>Keeps handlers by key, and delivers pooled records to them at once or from a queue.</summary>
public sealed class EventPool<T>(EventPoolMode mode) where T : BaseEventArgs
{
    private readonly Dictionary<int, LinkedList<EventHandler<T>>> m_EventHandlers = [];
    private readonly Queue<Event> m_Events = new();
    private readonly EventPoolMode m_EventPoolMode = mode;

    // For each delivery under way (they nest), the handler that it calls next.
    private readonly List<LinkedListNode<EventHandler<T>>?> m_NextHandlers = [];
    private EventHandler<T>? m_DefaultHandler;

    /// <summary>The number of keys that have, or once had, a handler.</summary>
    public int EventHandlerCount => m_EventHandlers.Count;

    public int EventCount => m_Events.Count;

    public int Count(int id) => m_EventHandlers.GetValueOrDefault(id)?.Count ?? 0;

    public bool Check(int id, EventHandler<T> handler) => Find(id, handler) is not null;

    public void SetDefaultHandler(EventHandler<T>? handler) => m_DefaultHandler = handler;

    public void Subscribe(int id, EventHandler<T> handler)
    {
        // Searching first also rejects a null handler before an empty list is added for the key.
        var isDuplicate = Check(id, handler);
        if (!m_EventHandlers.TryGetValue(id, out var handlers))
            m_EventHandlers.Add(id, handlers = new LinkedList<EventHandler<T>>());
        else if (!m_EventPoolMode.HasFlag(EventPoolMode.AllowMultiHandler))
            throw new GameException(Utility.TextAPI.Format("Event '{0}' not allow multi handler.", id));
        else if (isDuplicate && !m_EventPoolMode.HasFlag(EventPoolMode.AllowDuplicateHandler))
            throw new GameException(Utility.TextAPI.Format("Event '{0}' not allow duplicate handler.", id));
        // Handlers run in the order of subscription. With A and B subscribed, a C added by A is
        // still called for the same event, but a C added by B is not, because the end was already
        // noted.
        handlers.AddLast(handler);
    }

    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        if (Find(id, handler) is not { } node)
            return;

        // Moves each running delivery that would call this node next on to its successor. This has
        // to precede Remove, which detaches the node and clears its Next. With A, B and C, if A
        // unsubscribes B, the entry moves from B to C.
        for (var i = 0; i < m_NextHandlers.Count; i++)
        {
            if (m_NextHandlers[i] == node)
                m_NextHandlers[i] = node.Next;
        }
        m_EventHandlers[id].Remove(node);
    }

    /// <summary>Queues the record for the next <see cref="Update"/>; any thread may call it.</summary>
    public void Fire(object? sender, T e)
    {
        lock (m_Events)
            m_Events.Enqueue(new Event(sender, e));
    }

    public void FireNow(object? sender, T e) => HandleEvent(sender, e);

    /// <summary>Delivers the queue, including what the handlers add to it; other threads wait for the next step.</summary>
    public void Update()
    {
        // The lock can be entered again by the same thread, so a handler may call Fire here
        // without blocking itself. If a handler throws, the records behind the current one stay
        // queued for the next Update.
        lock (m_Events)
        {
            while (m_Events.TryDequeue(out var queued))
                HandleEvent(queued.Sender, queued.EventArgs);
        }
    }

    public void Clear()
    {
        lock (m_Events)
            m_Events.Clear();
    }

    public void Shutdown()
    {
        Clear();
        m_EventHandlers.Clear();
        m_DefaultHandler = null;
    }

    private LinkedListNode<EventHandler<T>>? Find(int id, EventHandler<T> handler) =>
        handler is null
            ? throw new GameException("Event handler is invalid.")
            : m_EventHandlers.GetValueOrDefault(id)?.Find(handler);

    private void HandleEvent(object? sender, T e)
    {
        // Read before the release, since the record may be emptied there and the message below
        // still needs the id.
        var id = e.Id;
        var first = m_EventHandlers.GetValueOrDefault(id)?.First;
        // Settled before the calls, so a handler that unsubscribes itself still counts as having
        // handled the event.
        var isHandled = first is not null || m_DefaultHandler is not null;
        if (first is not null)
            CallHandlers(first, sender, e);
        else
            m_DefaultHandler?.Invoke(sender, e);

        // Comes before the check, so that the record is released even when the missing handler
        // raises the exception.
        ReferencePool.Release(e);
        if (!isHandled && !m_EventPoolMode.HasFlag(EventPoolMode.AllowNoHandler))
            throw new GameException(Utility.TextAPI.Format("Event '{0}' not allow no handler.", id));
    }

    private void CallHandlers(LinkedListNode<EventHandler<T>> first, object? sender, T e)
    {
        // The index of this delivery's own entry. A handler that calls FireNow adds its entry
        // behind this one and removes it before returning, so the index stays valid.
        var depth = m_NextHandlers.Count;
        m_NextHandlers.Add(first);
        try
        {
            while (m_NextHandlers[depth] is { } node)
            {
                // Noted before the call, so that Unsubscribe can correct it while the handler
                // runs. Read afterwards, Next would be null for a handler that removed itself, and
                // the rest would be skipped.
                m_NextHandlers[depth] = node.Next;
                node.Value(sender, e);
            }
        }
        finally
        {
            // Runs after an exception too; a leftover entry would stay in the list that
            // Unsubscribe searches.
            m_NextHandlers.RemoveAt(depth);
        }
    }

    private readonly record struct Event(object? Sender, T EventArgs);
}
