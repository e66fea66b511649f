namespace VodoRizi.Runtime;

/// <summary>Hands out task conditions from the pool and takes them back, at the latest when the game is cleared.</summary>
public sealed class TaskLogicModel : ModelBase<TaskLogicData>
{
    private readonly List<TaskLogicData> m_TaskLogicList = [];

    public override EModuleType ModuleType => EModuleType.TaskLogic;

    public IReadOnlyList<TaskLogicData> LiveConditions => m_TaskLogicList;

    /// <summary>A condition of that type, for the caller to start; none for a type that has no class.</summary>
    public TaskLogicData? GetTask(ETaskConditionType taskType)
    {
        TaskLogicData? condition = taskType switch
        {
            _ => null,
        };
        if (condition is not null)
            m_TaskLogicList.Add(condition);
        return condition;
    }

    /// <summary>Stops a condition and gives it back to the pool, unless that has happened already.</summary>
    public void Release(TaskLogicData logicData)
    {
        if (m_TaskLogicList.Remove(logicData))
            ReferencePool.Release(logicData);
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        while (m_TaskLogicList.Count > 0)
            Release(m_TaskLogicList[0]);
    }
}
