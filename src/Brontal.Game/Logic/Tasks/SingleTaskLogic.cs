namespace VodoRizi.Runtime;

/// <summary>A condition with one goal: it tests the goal on every event it watches, and reports once.</summary>
public abstract class SingleTaskLogic : TaskLogicData
{
    private readonly EventSubscriptions m_Events = new();
    private int m_FirstTest = TimerManager.NoTimer;

    protected SingleTaskLogic(EventKey watched) => m_Events.On(watched, OnMessage);

    protected int RoleId { get; private set; }

    protected int ItemId { get; private set; }

    protected double NeedCount { get; private set; }

    /// <summary>What the callback is told.</summary>
    protected virtual int Result => ItemId;

    /// <summary>True when the watched event may never come again, so that a goal already met needs a test of its own.</summary>
    protected virtual bool TestsUnasked => false;

    private Action<int>? Callback { get; set; }

    public override void Init(int roleId, int itemId, double needCount, Action<int>? callback)
    {
        (RoleId, ItemId, NeedCount, Callback, IsFinish) = (roleId, itemId, needCount, callback, false);
        m_Events.Subscribe();

        // Not at once: conditions are made while the records they look at are still being loaded.
        if (TestsUnasked)
            m_FirstTest = GameEntry.Timer.AddTimer(this, 0, Test);
    }

    protected override void ClearData()
    {
        m_Events.Unsubscribe();
        GameEntry.Timer.Remove(ref m_FirstTest);
        (RoleId, ItemId, NeedCount, Callback, IsFinish) = (0, 0, 0, null, false);
    }

    protected abstract bool IsMet();

    protected virtual void OnMessage(object? sender, GameEventArgs e) => Test();

    private void Test()
    {
        if (IsFinish || !IsMet())
            return;

        IsFinish = true;
        Callback?.Invoke(Result);
        GameEntry.Model.Get<TaskLogicModel>().Release(this);
    }
}
