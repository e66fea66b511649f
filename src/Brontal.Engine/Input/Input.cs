using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>The mouse and the keys. Events are queued, so a click shorter than a frame still counts.</summary>
public static class Input
{
    private static readonly Queue<PointerEvent> s_Queue = [];
    private static readonly List<PointerEvent> s_Events = [];
    private static readonly Queue<ShortcutKey> s_Keys = [];
    private static string s_QueuedText = "";

    /// <summary>In the window's pixels from its top left, as the events have it.</summary>
    public static Vector2 PointerInWindow { get; private set; }

    /// <summary>In the game's pixels from its bottom left.</summary>
    public static Vector2 PointerPosition => new(PointerInWindow.X - Display.Left, Display.Height - PointerInWindow.Y);

    public static Vector2 PointerOnCanvas => Display.ToCanvas(PointerInWindow);

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerIsInside { get; private set; }

    public static bool PointerIsHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed in this frame; backspace is '\b' and enter is '\n'.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>When somebody last pressed, dragged, turned the wheel, typed or came back to the window.</summary>
    /// <remarks>By <see cref="Clock.Elapsed"/>. A pointer that only hovers or leaves wakes nothing.</remarks>
    public static TimeSpan LastTouched { get; private set; }

    public static TimeSpan UntouchedFor => Clock.Elapsed - LastTouched;

    /// <summary>When somebody last turned or zoomed the 3D scene itself, rather than the widgets over it; null until then.
    /// </summary>
    /// <remarks>By <see cref="Clock.Elapsed"/>, as the scene's own controls report it.</remarks>
    public static TimeSpan? SceneLastTouched { get; private set; }

    /// <summary>How long nobody has turned or zoomed the scene: without end, before anybody has.</summary>
    public static TimeSpan SceneUntouchedFor => SceneLastTouched is { } touched ? Clock.Elapsed - touched : TimeSpan.MaxValue;

    /// <summary>The events of this frame, in order.</summary>
    public static ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(s_Events);

    /// <summary>The mouse is one finger, from the frame of its press to the frame of its release.</summary>
    public static int TouchCount => PointerIsHeld || PointerWentUp ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)TouchCount, nameof(index));
        var phase = !PointerIsHeld ? TouchPhase.Ended
            : PointerWentDown ? TouchPhase.Began
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(index, PointerPosition, PointerDelta, phase);
    }

    /// <summary>Queues an event at a place in window pixels from the top left.</summary>
    public static void Queue(PointerAction action, Vector2 position, float notches = 0) =>
        s_Queue.Enqueue(new PointerEvent(action, position, notches));

    public static void QueueText(string text)
    {
        s_QueuedText += text;
        NoteTouch();
    }

    /// <summary>Counts as a touch what is no pointer event: a key, or the window taking the focus.</summary>
    public static void NoteTouch() => LastTouched = Clock.Elapsed;

    /// <summary>Counts the pointer's work in this frame as a touch of the scene: it drags or zooms what the camera shows.</summary>
    public static void NoteSceneTouch() => SceneLastTouched = Clock.Elapsed;

    /// <summary>Queues a key that stands for a click; it acts after the pointer's events of the same frame.</summary>
    public static void QueueKey(ShortcutKey key) => s_Keys.Enqueue(key);

    internal static void BeginFrame()
    {
        var start = PointerPosition;
        (PointerWentDown, PointerWentUp, Wheel) = (false, false, 0);
        (TypedText, s_QueuedText) = (s_QueuedText, "");
        s_Events.Clear();
        while (s_Queue.TryDequeue(out var next))
        {
            s_Events.Add(next);
            Apply(next);
            EventSystem.Dispatch(next);
        }

        PointerDelta = PointerPosition - start;
        while (s_Keys.TryDequeue(out var key))
            Shortcuts.Press(key);
        EventSystem.EndFrame();
    }

    private static void Apply(PointerEvent next)
    {
        PointerIsInside = next.Action != PointerAction.Leave;
        if (PointerIsInside)
            PointerInWindow = next.Position;

        if (next.Action is PointerAction.Press or PointerAction.Wheel || (next.Action == PointerAction.Move && PointerIsHeld))
            NoteTouch();

        if (next.Action == PointerAction.Press)
            (PointerIsHeld, PointerWentDown) = (true, true);
        else if (next.Action == PointerAction.Release && PointerIsHeld)
            (PointerIsHeld, PointerWentUp) = (false, true);
        Wheel += next.Notches;
    }
}
