namespace VodoRizi.Runtime;

/// <summary>An event's number on the bus; a value of any event enumeration converts to it without boxing.</summary>
public readonly record struct EventKey(int Value)
{
    public static implicit operator EventKey(BaseEvent id) => new((int)id);

    public static implicit operator EventKey(NetEvent id) => new((int)id);

    public static implicit operator EventKey(ApplicationEvent id) => new((int)id);

    public static implicit operator EventKey(UIEvent id) => new((int)id);

    public static implicit operator EventKey(EventID id) => new((int)id);

    /// <summary>The event's name; the enumerations keep to separate bands, so a number has only one.</summary>
    public override string ToString() => Value switch
    {
        >= (int)EventID.None => ((EventID)Value).ToString(),
        >= (int)UIEvent.None => ((UIEvent)Value).ToString(),
        >= (int)ApplicationEvent.None => ((ApplicationEvent)Value).ToString(),
        >= (int)NetEvent.None => ((NetEvent)Value).ToString(),
        _ => ((BaseEvent)Value).ToString(),
    };
}
