namespace VodoRizi.Runtime;

/// <summary>Offers the day's sign-in reward, waits until it is taken, and returns to the hall.</summary>
public sealed class ProcedureEveryDayReward : ProcedureBase
{
    private EveryDayRewardControl? everyDayRewardControl;

    public override int Id => ProcedureDefine.EveryDayReward;

    protected override void OnEnter(object? userData)
    {
        if (everyDayRewardControl is not null)
            return;

        everyDayRewardControl = GameEntry.Control.GetControl<EveryDayRewardControl>();
        everyDayRewardControl.Enter();
    }

    protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
        if (everyDayRewardControl is { GetReward: true })
            return;

        EveryDayRewardControl.ShowGift();
        GameEntry.Procedure.Change(ProcedureDefine.HallMain);
    }
}
