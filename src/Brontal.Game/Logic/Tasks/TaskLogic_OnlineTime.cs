namespace VodoRizi.Runtime;

/// <summary>Met after enough seconds of play.</summary>
public sealed class TaskLogic_OnlineTime() : SingleTaskLogic(UIEvent.OnlineTotalTime)
{
    protected override bool IsMet() => GameEntry.Model.Get<AccountModel>().GetOnlineTotalTime() >= NeedCount;
}
