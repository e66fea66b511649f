namespace VodoRizi.Runtime;

/// <summary>The hall; once in a process, after the tutorial, it leads through the welcome back and the sign-in.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    private readonly EventSubscriptions m_Events = new();
    private bool firstLaunch = true;
    private bool bOffLineRewardCheched;

    public override int Id => ProcedureDefine.HallMain;

    protected override void OnInit() => m_Events.On(UIEvent.GuideFinish, FinishGuide);

    protected override void OnEnter(object? userData)
    {
        m_Events.Subscribe();
        if (GameEntry.Model.Get<GuideModel>().IsFinish())
            FinishGuide();

        if (firstLaunch)
        {
            firstLaunch = false;
            LaunchReport.Send();
        }

        // Only when the hall is here to stay: the greetings come first.
        if (GameEntry.Procedure.CurrentProcedure == this)
            GameEntry.Control.GetControl<RoleAttrControl>().OfferUnclaimedReward();
    }

    protected override void OnExit() => m_Events.Unsubscribe();

    private void FinishGuide()
    {
        if (bOffLineRewardCheched)
            return;

        bOffLineRewardCheched = true;
        GameEntry.Procedure.Change(ProcedureDefine.OffLineReward);
    }
}
