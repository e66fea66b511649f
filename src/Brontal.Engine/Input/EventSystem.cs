namespace Brontal.Engine;

/// <summary>Hands the pointer's events to the widgets. While none is enabled, the interface takes no input.</summary>
public sealed class EventSystem : ListedComponent<EventSystem>
{
    // Windows come and go under a resting pointer, so what it hovers over is looked up again now and then.
    private const double HoverInterval = 0.1;

    private static readonly PointerGesture s_Gesture = new();
    private static readonly PointerSight s_Sight = new();
    private static Selectable? s_Hovered;
    private static double s_NextHoverCheck;
    private static bool s_IsOverInterface;

    /// <summary>The one enabled last. A sheet that brings its own takes input even while the game's is off.</summary>
    public static EventSystem? Current => Latest;

    /// <summary>Whether the pointer is on an object of the interface.</summary>
    public static bool IsPointerOverInterface => Current is not null && PointerNow().Target is not null;

    /// <summary>
    /// Whether the pointer's latest press landed on the interface. Its release belongs there too, even when what was pressed
    /// has gone by then (a backdrop that closes its pop-up), so the scene behind takes no tap from it.
    /// </summary>
    public static bool IsPressOnInterface { get; private set; }

    /// <summary>Whether a press at that point of the canvas now would reach the control that the player saw there.</summary>
    public static bool TakesPressAt(Vector2 point) =>
        Current is null || s_Sight.WouldTake(new PointerData(point, HitTest.At(point)));

    /// <summary>Whether the key now would click what the player has seen, or nothing where it stands for no button.</summary>
    public static bool TakesKey(ShortcutKey key) => Current is null || Shortcuts.WouldTake(key);

    /// <summary>The button, toggle or slider that the pointer is on.</summary>
    public static Selectable? Hovered => s_Hovered;

    /// <summary>What the scene behind the interface offers at the pointer, such as an open hand where a drag turns it.</summary>
    public static PointerShape SceneShape { get; set; }

    /// <summary>
    /// The hand while the pointer is on a control that a click acts on and that shows it. A backdrop that closes its pop-up
    /// shows nothing, as a desktop's dialogs do, and neither does a control that is unavailable. Off the interface the
    /// scene has its say, and a drag of the scene keeps its shape over whatever it passes.
    /// </summary>
    public static PointerShape PointerShape =>
        Current is null ? PointerShape.Arrow
        : SceneShape == PointerShape.Grabbing ? SceneShape
        : s_Hovered is { IsRunning: true, Interactable: true, Answers: true } ? PointerShape.Hand
        : s_IsOverInterface ? PointerShape.Arrow
        : SceneShape;

    /// <summary>The first enabled component of a kind on an object or above it.</summary>
    public static T? HandlerOf<T>(SceneObject? target) where T : class
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.Enabled && component is T handler)
                    return handler;
            }
        }

        return null;
    }

    internal static void Dispatch(PointerEvent happened)
    {
        try
        {
            Route(happened, PointerNow());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void EndFrame()
    {
        if (Current is null || (Input.Events.IsEmpty && Clock.RealTime < s_NextHoverCheck))
            return;

        s_NextHoverCheck = Clock.RealTime + HoverInterval;
        var pointer = PointerNow();
        s_Sight.Look(pointer);
        Shortcuts.Look();
        var target = pointer.Target;
        s_IsOverInterface = target is not null;
        var hovered = s_Gesture.IsDragging ? null : HandlerOf<Selectable>(target);
        if (hovered == s_Hovered)
            return;

        s_Hovered?.SetHovered(false);
        s_Hovered = hovered;
        s_Hovered?.SetHovered(true);
    }

    private static void Route(PointerEvent happened, PointerData pointer)
    {
        // Not at the release: a press that reached what the player saw ends as a click on it, even if its face changed since.
        if (Current is not null && happened.Action is PointerAction.Press or PointerAction.Move)
            s_Sight.Look(pointer);

        switch (happened.Action)
        {
            case PointerAction.Release:
                s_Gesture.End(pointer, mayClick: Current is not null);
                break;
            case PointerAction.Press:
                IsPressOnInterface = Current is not null && pointer.Target is not null;
                if (Current is not null)
                    s_Gesture.Begin(pointer, mayPress: s_Sight.TakePress());
                break;
            case PointerAction.Move when Current is not null:
                s_Gesture.Move(pointer);
                break;
            case PointerAction.Wheel when Current is not null:
                HandlerOf<ScrollView>(pointer.Target)?.Roll(happened.Notches);
                break;
        }
    }

    private static PointerData PointerNow()
    {
        var position = Input.PointerOnCanvas;
        return new PointerData(position, Input.PointerIsInside ? HitTest.At(position) : null);
    }
}
