namespace VodoRizi.Runtime;

/// <summary>Met when any one need is met.</summary>
public sealed class TaskLogic_AnyTaskLogic : CompositeTaskLogic
{
    protected override bool IsDone => FinishList.Count > 0;
}
