namespace VodoRizi.Runtime;

/// <summary>Offers the day's sign-in reward, waits until it is taken, and returns to the hall.</summary>
public sealed class ProcedureEveryDayReward : ProcedureBase
{
    private EveryDayRewardControl? everyDayRewardControl;

    public override int Id => ProcedureDefine.EveryDayReward;

    // Once a run: a prestige or a reset clears the controls, and the new run's sign-in is entered anew.
    protected override void OnEnter(object? userData)
    {
        var live = GameEntry.Control.GetControl<EveryDayRewardControl>();
        if (live == everyDayRewardControl)
            return;

        everyDayRewardControl = live;
        live.Enter();
    }

    protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
        if (everyDayRewardControl is { GetReward: true })
            return;

        EveryDayRewardControl.ShowGift();
        GameEntry.Procedure.Change(ProcedureDefine.HallMain);
    }
}
