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
            ETaskConditionType.Coin => ReferencePool.Acquire<TaskLogic_CoinProduce>(),
            ETaskConditionType.Diamond => ReferencePool.Acquire<TaskLogic_DiamondProduce>(),
            ETaskConditionType.AccountLevel => ReferencePool.Acquire<TaskLogic_AccountLevel>(),
            ETaskConditionType.OnlineTotalTime => ReferencePool.Acquire<TaskLogic_OnlineTime>(),
            ETaskConditionType.RoleUnlock => ReferencePool.Acquire<TaskLogic_RoleUnlock>(),
            ETaskConditionType.PartUpgrade => ReferencePool.Acquire<TaskLogic_PartUpgrade>(),
            ETaskConditionType.UnlockRoleLogic => ReferencePool.Acquire<TaskLogic_RoleUnlockLogic>(),
            ETaskConditionType.UnlockPartLogic => ReferencePool.Acquire<TaskLogic_PartUnlockLogic>(),
            ETaskConditionType.AnyTaskLogic => ReferencePool.Acquire<TaskLogic_AnyTaskLogic>(),
            ETaskConditionType.EveryDayTask_WatchAD => ReferencePool.Acquire<TaskLogic_WatchAD>(),
            ETaskConditionType.EveryDayTask_PartFullLevel => ReferencePool.Acquire<TaskLogic_PartFullLevel>(),
            ETaskConditionType.EveryDayTask_SkillFullLevel => ReferencePool.Acquire<TaskLogic_SkillFullLevel>(),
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
