using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

/// <summary>Reads an event's payload, and logs under the event's name when it is missing or of another type.</summary>
public static class EventPayload
{
    public static bool TryGet<T>(this GameEventArgs e, [MaybeNullWhen(false)] out T value)
    {
        var data = e.Expect<EventData<T>>();
        value = data is null ? default : data.Data;
        return data is not null;
    }

    public static bool TryGet<T, K>(this GameEventArgs e, [MaybeNullWhen(false)] out T t, [MaybeNullWhen(false)] out K k)
    {
        var data = e.Expect<EventData<T, K>>();
        (t, k) = data is null ? default : (data.DataT, data.DataK);
        return data is not null;
    }

    public static bool TryGet<T, K, M>(
        this GameEventArgs e, [MaybeNullWhen(false)] out T t, [MaybeNullWhen(false)] out K k, [MaybeNullWhen(false)] out M m)
    {
        var data = e.Expect<EventData<T, K, M>>();
        (t, k, m) = data is null ? default : (data.DataT, data.DataK, data.DataM);
        return data is not null;
    }

    private const string MissingLine = "{0} 事件参数为空";

    /// <summary>Whether the record carries a payload of any type; logs under the event's name when it carries none.</summary>
    public static bool HasPayload(this GameEventArgs e)
    {
        if (e is not EventData)
            return true;

        GameEntry.Logger.Error(MissingLine, new EventKey(e.Id));
        return false;
    }

    /// <summary>The record as <typeparamref name="TRecord"/>, or null after logging why it is not one.</summary>
    public static TRecord? Expect<TRecord>(this GameEventArgs e, string wrongTypeLine = "{0} 事件参数类型错误")
        where TRecord : GameEventArgs
    {
        if (e is TRecord record)
            return record;

        GameEntry.Logger.Error(e is EventData ? MissingLine : wrongTypeLine, new EventKey(e.Id));
        return null;
    }
}
