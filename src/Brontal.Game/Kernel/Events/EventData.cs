/*
 * Defines the event records that carry no value or up to three. Init fills a record and returns
 * it, so that acquiring, filling and firing fit in one expression, and Clear takes the contents
 * out again. Records are pooled, so a handler should copy what it needs and not keep the record
 * after it returns.
 */
namespace VodoRizi.Runtime;

/// <summary>An event without a payload.</summary>
public sealed class EventData : GameEventArgs
{
    private int eventId;

    public override int Id => eventId;

    public EventData Init(int eventId)
    {
        this.eventId = eventId;
        return this;
    }

    public override void Clear() => eventId = 0;
}

/// <summary>An event that carries one value.</summary>
public sealed class EventData<T> : GameEventArgs
{
    public int EventId { get; private set; }

    public T Data { get; private set; } = default!;

    public override int Id => EventId;

    public EventData<T> Init(int eventId, T data)
    {
        (EventId, Data) = (eventId, data);
        return this;
    }

    /// <summary>
    /// Resetting through Init also drops the payload, so an idle record does not keep an object
    /// alive.
    /// </summary>
    public override void Clear() => Init(0, default!);
}

/// <summary>An event that carries two values.</summary>
public sealed class EventData<T, K> : GameEventArgs
{
    public int EventId { get; private set; }

    public T DataT { get; private set; } = default!;

    public K DataK { get; private set; } = default!;

    public override int Id => EventId;

    /// <summary>
    /// The type arguments and their order are part of the class: a record of int and string is not
    /// one of string and int, so a reader has to ask for the same pair.
    /// </summary>
    public EventData<T, K> Init(int eventId, T t, K k)
    {
        (EventId, DataT, DataK) = (eventId, t, k);
        return this;
    }

    public override void Clear() => Init(0, default!, default!);
}

/// <summary>An event that carries three values.</summary>
public sealed class EventData<T, K, M> : GameEventArgs
{
    public int EventId { get; private set; }

    public T DataT { get; private set; } = default!;

    public K DataK { get; private set; } = default!;

    public M DataM { get; private set; } = default!;

    public override int Id => EventId;

    public EventData<T, K, M> Init(int eventId, T t, K k, M m)
    {
        (EventId, DataT, DataK, DataM) = (eventId, t, k, m);
        return this;
    }

    public override void Clear() => Init(0, default!, default!, default!);
}
