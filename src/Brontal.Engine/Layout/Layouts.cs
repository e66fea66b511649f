namespace Brontal.Engine;

/// <summary>The layout step of a frame: runs the arrangers whose surroundings changed until all have settled.</summary>
public static class Layouts
{
    private const int MaxRounds = 32;

    private static readonly Queue<Arranger> s_Queue = [];

    /// <summary>Brings every rectangle up to date now, rather than at the end of the frame.</summary>
    public static void Run()
    {
        for (var round = 0; round < MaxRounds && s_Queue.Count > 0; round++)
        {
            for (var waiting = s_Queue.Count; waiting > 0; waiting--)
                Arrange(s_Queue.Dequeue());
        }
    }

    /// <summary>An object appeared, went, moved among its siblings or wants another size.</summary>
    internal static void Invalidate(SceneObject? changed)
    {
        QueueArrangersOf(changed);
        QueueArrangersOf(changed?.Parent);
    }

    /// <summary>An object changed its size, and so did every one below it that stretches with it.</summary>
    internal static void Resized(SceneObject? changed)
    {
        if (changed is not { ActiveInScene: true })
            return;

        Invalidate(changed);
        foreach (var child in changed.ChildSpan)
        {
            if (child.Transform is AnchoredRect rect && rect.AnchorMin != rect.AnchorMax)
                Resized(child);
        }
    }

    internal static void InvalidateAll()
    {
        foreach (var arranger in Stage.FindAll<Arranger>())
            Queue(arranger);
    }

    internal static void Queue(Arranger arranger)
    {
        if (arranger.IsQueued || !arranger.IsRunning)
            return;

        arranger.IsQueued = true;
        s_Queue.Enqueue(arranger);
    }

    private static void Arrange(Arranger arranger)
    {
        arranger.IsQueued = false;
        try
        {
            if (arranger.IsRunning)
                arranger.Arrange();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private static void QueueArrangersOf(SceneObject? holder)
    {
        if (holder is null)
            return;

        foreach (var component in holder.ComponentSpan)
        {
            if (component is Arranger arranger)
                Queue(arranger);
        }
    }
}
