namespace VodoRizi.Runtime;

/// <summary>What a task condition watches.</summary>
public enum ETaskConditionType
{
    None = 0,
    Coin = 1,
    Diamond = 2,
    AccountLevel = 3,
    OnlineTotalTime = 4,
    RoleUnlock = 5,
    PartUpgrade = 6,
    UnlockRoleLogic = 7,
    UnlockPartLogic = 8,
    AnyTaskLogic = 9,

    /// <summary>A daily task of type n is watched by this plus n.</summary>
    EveryDayTaskBegin = 30,

    EveryDayTask_WatchAD = 31,
    EveryDayTask_PartFullLevel = 32,
    EveryDayTask_SkillFullLevel = 33,
}
