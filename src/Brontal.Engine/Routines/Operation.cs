namespace Brontal.Engine;

/// <summary>Something that ends on a later frame. It can be polled, or yielded by a routine.</summary>
public abstract class Operation
{
    private static readonly List<Operation> s_Pending = [];
    private static bool s_HasJustEnded;

    public bool IsDone { get; private protected set; }

    /// <summary>True while some operation has yet to end.</summary>
    public static bool AnyPending => s_Pending.Count > 0;

    /// <summary>True when a frame would get on with the loading: an operation can end, or the last frame has ended one.</summary>
    public static bool WantsFrame => s_HasJustEnded || s_Pending.Exists(static operation => operation.IsReady);

    private protected virtual bool IsReady => false;

    /// <summary>Does the work on a pool thread. It must not touch the scene.</summary>
    public static Operation<T> InBackground<T>(Func<T?> work)
        where T : class
    {
        if (App.Options.Lockstep)
            return NextFrame(work);

        var task = Task.Run(work);
        return Track(new Operation<T>(() => task.IsCompleted, () => task.GetAwaiter().GetResult()));
    }

    /// <summary>Does the work on the main thread when the next frame starts.</summary>
    public static Operation<T> NextFrame<T>(Func<T?> work)
        where T : class => Track(new Operation<T>(() => true, work));

    public static Operation NextFrame(Action work) => NextFrame<object>(() =>
    {
        work();
        return null;
    });

    internal static void Settle()
    {
        for (int i = 0, count = s_Pending.Count; i < count; i++)
            s_Pending[i].Poll();
        s_HasJustEnded = s_Pending.RemoveAll(static operation => operation.IsDone) > 0;
    }

    private protected virtual void Poll()
    {
    }

    private static Operation<T> Track<T>(Operation<T> operation)
        where T : class
    {
        s_Pending.Add(operation);
        return operation;
    }
}

/// <summary>An operation that ends with a result, or without one when it failed.</summary>
public sealed class Operation<T> : Operation
    where T : class
{
    private readonly Func<bool> m_IsReady;
    private readonly Func<T?> m_Finish;

    internal Operation(Func<bool> isReady, Func<T?> finish) => (m_IsReady, m_Finish) = (isReady, finish);

    public T? Result { get; private set; }

    /// <summary>True when the work threw; the fault has been logged.</summary>
    public bool IsFaulted { get; private set; }

    private protected override bool IsReady => m_IsReady();

    private protected override void Poll()
    {
        if (!IsReady)
            return;

        IsFaulted = true;
        App.Guard(() => (Result, IsFaulted) = (m_Finish(), false));
        IsDone = true;
    }
}
