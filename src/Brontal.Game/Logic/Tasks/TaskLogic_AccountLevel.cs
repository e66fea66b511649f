namespace VodoRizi.Runtime;

/// <summary>Met when the levels of all unlocked parts add up to the goal.</summary>
public sealed class TaskLogic_AccountLevel() : SingleTaskLogic(UIEvent.RefreshPartLevel)
{
    protected override bool TestsUnasked => true;

    protected override bool IsMet() => GameEntry.Model.Get<PartsModel>().GetTotalLevel() >= NeedCount;
}
