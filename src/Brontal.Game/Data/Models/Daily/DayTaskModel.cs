namespace VodoRizi.Runtime;

/// <summary>The daily tasks, each counted by a condition until it reaches its target.</summary>
public sealed class DayTaskModel : ModelBase<DayTaskData>
{
    private readonly Dictionary<int, TaskLogicData> dic_taskLogicData = [];

    public override EModuleType ModuleType => EModuleType.DayTask;

    /// <summary>Starts yesterday's tasks again, and sees to it that every unfinished one is being counted.</summary>
    public void ResetOnZero()
    {
        foreach (var task in Records)
        {
            // Saved at once: a clock put back before the next start must not bring yesterday's progress back.
            if (task.ResetOnZero())
                SaveData(task);
            if (GameEntry.Table.Task[task.Id] is { } row && task.progress < row.Count)
                StartCounting(row);
        }

        GameEntry.Event.Fire(this, UIEvent.RefreshDayTaskCompleteCount);
    }

    /// <summary>Counts one step of a task; true when there is nothing more to count.</summary>
    public bool CheckFinish(int id)
    {
        if (Get(id) is not { status: DayTaskData.Status.UnComplete } task || GameEntry.Table.Task[id] is not { } row)
            return true;

        task.OnProgress();
        var isComplete = task.progress >= row.Count;
        if (isComplete)
        {
            task.status = DayTaskData.Status.Complete;
            GameEntry.Event.Fire(this, UIEvent.RefreshDayTaskCompleteCount);
        }

        SaveData(task);
        return isComplete;
    }

    /// <summary>Marks a completed task as rewarded; true when the caller is the one to pay it.</summary>
    public bool TryClaim(int id)
    {
        if (Get(id) is not { status: DayTaskData.Status.Complete } task)
            return false;

        task.status = DayTaskData.Status.Rewarded;
        SaveData(task);
        return true;
    }

    public void OnTaskComplete(int id) => dic_taskLogicData.Remove(id);

    public int GetTaskCountCanReward() => Records.Count(task => task.status == DayTaskData.Status.Complete);

    protected override void OnDeInit()
    {
        base.OnDeInit();
        dic_taskLogicData.Clear();
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        foreach (var row in GameEntry.Table.Task.GetAll().Where(row => Get(row.Id) is null))
        {
            var draft = ReferencePool.Acquire<DayTaskData>();
            draft.SetId(row.Id);
            Store(draft);
        }

        ResetOnZero();
    }

    private void StartCounting(Tab_Task row)
    {
        if (dic_taskLogicData.ContainsKey(row.Id))
            return;

        if (GameEntry.Model.Get<TaskLogicModel>().GetTask(ETaskConditionType.EveryDayTaskBegin + row.Type) is { } condition)
        {
            dic_taskLogicData.Add(row.Id, condition);
            condition.Init(0, row.Id, row.Count, OnTaskComplete);
        }
    }
}
