namespace VodoRizi.Runtime;

/// <summary>What a locked record waits for, and the one condition that watches it however often the record is read.</summary>
internal sealed class UnlockWatch
{
    private bool m_IsLive;

    public List<ItemInfo> Needs { get; } = [];

    /// <summary>Takes over a list of pooled needs, and gives the earlier ones back.</summary>
    public void SetNeeds(List<ItemInfo> needs)
    {
        Needs.ForEach(ReferencePool.Release);
        Needs.Clear();
        Needs.AddRange(needs);
    }

    /// <summary>Starts a composite condition on the needs, unless one is running.</summary>
    public void Start(ETaskConditionType type, int taskId, List<int>? finishList, Action<int>? progress, Action<int> done) =>
        Acquire(type)?.Init(taskId, Needs, finishList, progress, id =>
        {
            m_IsLive = false;
            done(id);
        });

    /// <summary>Starts a condition on the one need that reports for ever, unless one is running.</summary>
    public void StartPolling(ETaskConditionType type, Action<int> report) =>
        Acquire(type)?.Init(0, Needs[0].ItemId, Needs[0].ItemCount, report);

    /// <summary>For a record that goes back to the pool; its condition ends with <see cref="TaskLogicModel"/>.</summary>
    public void Clear()
    {
        SetNeeds([]);
        m_IsLive = false;
    }

    private TaskLogicData? Acquire(ETaskConditionType type)
    {
        if (m_IsLive || Needs.Count == 0)
            return null;

        m_IsLive = true;
        return GameEntry.Model.Get<TaskLogicModel>().GetTask(type);
    }
}
