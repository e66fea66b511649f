namespace VodoRizi.Runtime;

/// <summary>A condition made of several needs, each watched by a condition of its own.</summary>
public abstract class CompositeTaskLogic : TaskLogicData
{
    /// <summary>A need with a higher id names a part; any other id is a type of condition.</summary>
    private const int LastConditionType = 100;

    /// <summary>The conditions of the needs that are not met yet.</summary>
    private readonly List<TaskLogicData> m_TaskList = [];

    /// <summary>The module that the needs' conditions came from, and go back to.</summary>
    private TaskLogicModel m_Model = null!;

    private int TaskId;
    private Action<int>? UpdateProgress;
    private Action<int>? Callback;
    private bool IsFinsih;

    protected List<ItemInfo> NeedList { get; } = [];

    /// <summary>The ids of the needs that are met.</summary>
    protected List<int> FinishList { get; } = [];

    protected abstract bool IsDone { get; }

    protected virtual bool ReportsProgress => true;

    public override void Init(
        int taskId, List<ItemInfo> needList, List<int>? finishList, Action<int>? progress, Action<int>? callback)
    {
        (TaskId, UpdateProgress, Callback, IsFinsih) = (taskId, progress, callback, false);
        m_Model = GameEntry.Model.Get<TaskLogicModel>();
        NeedList.AddRange(needList);
        FinishList.AddRange(finishList ?? []);
        if (IsDone)
        {
            Finish();
            return;
        }

        foreach (var need in NeedList.Where(need => !FinishList.Contains(need.ItemId)))
            Watch(need);
    }

    protected override void ClearData()
    {
        foreach (var task in m_TaskList)
            m_Model.Release(task);
        m_TaskList.Clear();
        NeedList.Clear();
        FinishList.Clear();
        (TaskId, UpdateProgress, Callback, IsFinsih) = (0, null, null, false);
    }

    private void Watch(ItemInfo need)
    {
        var type = need.ItemId > LastConditionType ? ETaskConditionType.PartUpgrade : (ETaskConditionType)need.ItemId;
        if (m_Model.GetTask(type) is not { } task)
            return;

        m_TaskList.Add(task);
        task.Init(TaskId, need.ItemId, need.ItemCount, OnNeedMet);
    }

    private void OnNeedMet(int id)
    {
        // A condition that is met releases itself, and may serve someone else afterwards.
        m_TaskList.RemoveAll(task => task.IsFinish);
        if (IsFinsih || FinishList.Contains(id))
            return;

        FinishList.Add(id);
        if (ReportsProgress)
            UpdateProgress?.Invoke(id);
        if (IsDone)
            Finish();
    }

    private void Finish()
    {
        IsFinsih = true;
        Callback?.Invoke(TaskId);
        m_Model.Release(this);
    }
}
