namespace VodoRizi.Runtime;

/// <summary>A pooled timer that fires once, a number of times or until it is closed.</summary>
public abstract class TimerBase : IReference
{
    protected TimerBase() => Node = new LinkedListNode<TimerBase>(this);

    public int Id { get; private set; }

    /// <summary>The due time, as <see cref="TimeManager.TotalMilliseconds"/> will read it.</summary>
    public uint ValidTime => unchecked((uint)DueTime);

    public uint DelayTime { get; private set; }

    public TimerStatus Status { get; private set; }

    /// <summary>The number of firings; 0 or less is endless.</summary>
    public int MaxLoop { get; private set; }

    public int CurLoop { get; private set; }

    /// <summary>The sender that asked for the timer.</summary>
    public object? Used { get; private set; }

    /// <summary>The due time on the clock that never wraps.</summary>
    internal long DueTime { get; private set; }

    /// <summary>The timer's place in the manager's list, kept so that re-arming makes no garbage.</summary>
    internal LinkedListNode<TimerBase> Node { get; }

    /// <summary>The number of the manager's pass during or after which the timer was last put in the list.</summary>
    internal long ListedInPass { get; set; }

    public void Init(int id, object? sender, uint delayTime, int loop)
    {
        (Id, Used, DelayTime, MaxLoop, CurLoop, Status) = (id, sender, delayTime, loop, 0, TimerStatus.Work);
        Arm();
    }

    public virtual void Clear() =>
        (Id, Used, DelayTime, MaxLoop, CurLoop, Status, DueTime) = (0, null, 0, 0, 0, TimerStatus.Free, 0);

    public virtual void Close() => Status = TimerStatus.Close;

    public virtual bool IsValid() => GameEntry.Time.ElapsedMilliseconds >= DueTime;

    public virtual bool IsClose() => Status == TimerStatus.Close;

    public bool IsFinish() => IsClose() || (MaxLoop > 0 && CurLoop >= MaxLoop);

    /// <summary>Fires when due; false means that the timer is still waiting.</summary>
    public bool Excute()
    {
        if (IsClose())
            return true;
        if (!IsValid())
            return false;

        // Counted first, so that a callback that throws has still used up its firing. Armed again only after it: until then
        // the timer stays first in the manager's list, which must keep its order for the timers that the callback adds.
        CurLoop++;
        try
        {
            OnExecute();
        }
        finally
        {
            Arm();
        }

        return true;
    }

    protected abstract void OnExecute();

    private void Arm() => DueTime = GameEntry.Time.ElapsedMilliseconds + DelayTime;
}
