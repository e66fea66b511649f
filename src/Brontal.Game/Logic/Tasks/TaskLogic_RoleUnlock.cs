namespace VodoRizi.Runtime;

/// <summary>Never finishes: it reports every second whether a new robot can be bought (1) or not (0).</summary>
public sealed class TaskLogic_RoleUnlock : TaskLogicData
{
    private const uint ReportMilliseconds = 1000;

    private int timerId = TimerManager.NoTimer;

    public override void Init(int roleId, int itemId, double needCount, Action<int>? callback) =>
        timerId = GameEntry.Timer.AddTimer(this, ReportMilliseconds, TimerManager.Endless,
            () => callback?.Invoke(GameEntry.Model.Get<RoleModel>().IsHaveLockRole() ? 1 : 0));

    protected override void ClearData() => GameEntry.Timer.Remove(ref timerId);
}
