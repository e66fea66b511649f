namespace VodoRizi.Runtime;

/// <summary>Shows the state of the event bus in the scene.</summary>
public sealed class EventComponent : Component
{
    private EventManager eventManager = null!;

    public int EventHandlerCount => eventManager.EventHandlerCount;

    public int EventCount => eventManager.EventCount;

    protected override void OnCreate() => eventManager = GameEntry.Event;
}
