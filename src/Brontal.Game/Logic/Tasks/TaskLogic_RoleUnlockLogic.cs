namespace VodoRizi.Runtime;

/// <summary>Met when any one of a robot's prices can be paid; which one is not recorded.</summary>
public sealed class TaskLogic_RoleUnlockLogic : CompositeTaskLogic
{
    protected override bool IsDone => FinishList.Count > 0;

    protected override bool ReportsProgress => false;
}
