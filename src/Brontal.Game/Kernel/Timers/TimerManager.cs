namespace VodoRizi.Runtime;

/// <summary>Runs millisecond timers on real time; a repeating timer that fell behind does not make up missed periods.</summary>
public sealed class TimerManager : GameModule
{
    /// <summary>The id that no timer ever has, for a field that means "no timer is running".</summary>
    public const int NoTimer = int.MinValue;

    /// <summary>The loop count of a timer that fires until it is removed.</summary>
    public const int Endless = 0;

    private readonly LinkedList<TimerBase> timeLinkedList = new();
    private int TIMEERID = NoTimer;
    private long m_Pass;

    public int GetTimerId() => ++TIMEERID;

    public int AddTimer(object? sender, uint delayTime, Action? callback) => AddTimer(sender, delayTime, 1, callback);

    public int AddTimer(object? sender, uint delayTime, int loop, Action? callback)
    {
        var timer = ReferencePool.Acquire<NormalTimerAction>();
        timer.Callback = callback;
        return Start(timer, sender, delayTime, loop);
    }

    public int AddTimer(object? sender, uint delayTime, object? userData, Action<object?>? callback) =>
        AddTimer(sender, delayTime, 1, userData, callback);

    public int AddTimer(object? sender, uint delayTime, int loop, object? userData, Action<object?>? callback)
    {
        var timer = ReferencePool.Acquire<NormalParamTimer>();
        timer.UserData = userData;
        timer.Callback = callback;
        return Start(timer, sender, delayTime, loop);
    }

    /// <summary>Puts an armed timer behind every timer that is due no later.</summary>
    public void AddTimer(TimerBase timer)
    {
        var later = timeLinkedList.First;
        while (later is not null && later.Value.DueTime <= timer.DueTime)
            later = later.Next;

        timer.ListedInPass = m_Pass;
        if (later is null)
            timeLinkedList.AddLast(timer.Node);
        else
            timeLinkedList.AddBefore(later, timer.Node);
    }

    /// <summary>How long from now the timer is due, by the real clock; null when no timer of that id is running.</summary>
    public TimeSpan? DueIn(int timerId)
    {
        foreach (var timer in timeLinkedList)
        {
            if (timer.Id == timerId && !timer.IsClose())
                return GameEntry.Time.Until(timer.DueTime);
        }

        return null;
    }

    /// <summary>Closes the timer; an id that is no longer running changes nothing.</summary>
    public void Remove(int timerId)
    {
        var node = timeLinkedList.First;
        while (node is not null && node.Value.Id != timerId)
            node = node.Next;
        node?.Value.Close();
    }

    /// <summary>Closes the timer that a field names, and marks the field as <see cref="NoTimer"/>.</summary>
    public void Remove(ref int timerId)
    {
        Remove(timerId);
        timerId = NoTimer;
    }

    public void Clear()
    {
        timeLinkedList.Clear();
        TIMEERID = NoTimer;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        m_Pass++;
        while (timeLinkedList.First?.Value is { } timer && timer.ListedInPass < m_Pass && (timer.IsClose() || timer.IsValid()))
        {
            try
            {
                timer.Excute();
            }
            finally
            {
                Settle(timer);
            }
        }
    }

    private int Start(TimerBase timer, object? sender, uint delayTime, int loop)
    {
        timer.Init(GetTimerId(), sender, delayTime, loop);
        AddTimer(timer);
        return timer.Id;
    }

    private void Settle(TimerBase timer)
    {
        // The callback may have cleared the list.
        if (timer.Node.List is null)
            return;

        timeLinkedList.Remove(timer.Node);
        if (timer.IsFinish())
            ReferencePool.Release(timer);
        else
            AddTimer(timer);
    }
}
