/*
 * Sits between the hall and the sign-in: OnEnter has the control check the absence, and OnExecute
 * moves on once GetReward isn't true.
 */
namespace VodoRizi.Runtime;

/// <summary>Offers the coins of the player's absence, and waits until they are taken.</summary>
public sealed class ProcedureOffLineReward : ProcedureBase
{
    private OffLineControl? offLineControl;

    public override int Id => ProcedureDefine.OffLineReward;

    protected override void OnEnter(object? userData)
    {
        // A control that hasn't exited was checked already; null or an exited one is fetched anew.
        if (offLineControl is { bExited: false })
            return;

        offLineControl = GameEntry.Control.GetControl<OffLineControl>();
        offLineControl.Check();
    }

    protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
        if (offLineControl is not { GetReward: true })
            GameEntry.Procedure.Change(ProcedureDefine.EveryDayReward);
    }
}
