namespace VodoRizi.Runtime;

/// <summary>The hall; once in a run, after the tutorial, it leads through the welcome back and the sign-in.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    private readonly EventSubscriptions m_Events = new();
    private bool firstLaunch = true;

    // The sign-in of the run that was greeted. A prestige or a reset clears the controls, so a new one is a new run, whose
    // sign-in starts again at day 1 and is offered at once.
    private EveryDayRewardControl? m_Greeted;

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
        var run = GameEntry.Control.GetControl<EveryDayRewardControl>();
        if (run == m_Greeted)
            return;

        m_Greeted = run;
        GameEntry.Procedure.Change(ProcedureDefine.OffLineReward);
    }
}
