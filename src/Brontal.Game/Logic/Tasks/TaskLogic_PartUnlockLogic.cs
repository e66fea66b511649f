namespace VodoRizi.Runtime;

/// <summary>Met when every need is met.</summary>
public sealed class TaskLogic_PartUnlockLogic : CompositeTaskLogic
{
    protected override bool IsDone => FinishList.Count >= NeedList.Count;
}
