namespace VodoRizi.Runtime.UI;

/// <summary>Shows the tutorial's due step over the game, and presses its target when the player taps it.</summary>
public sealed partial class UIGuideWindow : UIWindow
{
    private const uint DelayMilliseconds = 500;
    private const uint TickMilliseconds = 100;

    [Widget(0)] internal Button m_GuideBtn = null!;
    [Widget(0)] internal SceneObject m_BgObj = null!;
    [Widget(1)] internal SceneObject m_MaskObj = null!;
    [Widget(2)] internal SceneObject m_RootObj = null!;

    private GuideData? m_CurrentGuideData;
    private int m_DelayTimer = TimerManager.NoTimer;

    private static GuideModel Guide => GameEntry.Model.Get<GuideModel>();

    /// <summary>Whether a step is shown, or waits for its delay.</summary>
    private bool m_IsGuiding => m_CurrentGuideData is not null;

    /// <summary>A forced step, from its cover to its press, is not interrupted by a window that opens by itself.</summary>
    public override bool HoldsWindowsInTurn => m_CurrentGuideData?.GetGuideType() == EGuideType.ForceGuide;

    protected override void OnInit()
    {
        InitHands();
        WhenClicked(m_GuideBtn, OnClickGuideBtn);
        Events
            .On(UIEvent.GuideStart, ShowGuideEvent)
            .On(UIEvent.GuideCloseUI, OnGuideCloseUI)
            .On(UIEvent.RefreshCoinProduce, Retry)
            .On(UIEvent.RefreshRoleGrowLevel, Retry);
    }

    protected override void OnOpen(object? context) => FinishGuide();

    protected override void OnClose() => FinishGuide();

    /// <summary>Whether the step's target can be seen and pressed, or will be once its window has loaded.</summary>
    private static bool IsAtHand(GuideData step) => IsLoading(step)
        || (step.GetGuideTarget() is { ActiveInScene: true } target
            && target.GetInParents<CanvasWindow>()?.UIModuleInstance is { IsOpen: true, pathData: { } window }
            && (window.LayerType >= LayerType.POPLayer || !GameEntry.UI.IsShowPop()));

    private static bool IsLoading(GuideData step) =>
        UIInfo.All.Any(window => window.Name == step.GetUIName() && GameEntry.UI.IsUILoading(window));

    /// <summary>Whether the target lies in a closed page or window. One that hides itself cannot be afforded yet.</summary>
    private static bool IsShutAway(GuideData step) =>
        step.GetGuideTarget() is null or { Active: true, ActiveInScene: false } && !IsLoading(step);

    private static GuideData? DueStep()
    {
        if (!GameEntry.UI.IsUIShow(UIInfo.UIMainWindow))
            return null;

        if (Guide.GetGuideData() is { } step && IsShutAway(step))
            Guide.StepBack();
        return Guide.GetGuideData();
    }

    private void ShowGuideEvent() => StartGuide();

    private void StartGuide()
    {
        if (m_IsGuiding || DueStep() is not { } step || !IsAtHand(step))
            return;

        m_CurrentGuideData = step;
        if (!AwaitsRelease(step))
            Cover(step);
    }

    /// <summary>
    /// Lays the cover of a forced step, and shows the step after its pause. Until the step shows, the cover lets every click
    /// through, so a click in the pause acts on what the player saw under the pointer, and the step follows it.
    /// </summary>
    private void Cover(GuideData step)
    {
        SetActive(m_BgObj, step.GetGuideType() == EGuideType.ForceGuide);
        m_BgObj.Get<Graphic>()?.RaycastTarget = false;
        if (step.FollowsAtOnce() || IsPressingTarget(step))
            ExecuteGuide();
        else
            m_DelayTimer = After(DelayMilliseconds, ExecuteGuide);
    }

    private void ExecuteGuide()
    {
        if (m_CurrentGuideData is not { } step || step != Guide.GetGuideData() || !IsAtHand(step))
            FinishGuide();
        else if (IsLoading(step))
            m_DelayTimer = After(TickMilliseconds, ExecuteGuide);
        else if (AwaitsRelease(step))
            return;
        else if (GetGuideById(step))
            ShowStep(step);
        else
            FinishGuide();
    }

    private void OnGuideCloseUI()
    {
        if (m_CurrentGuideData is { } step && (step.GetGuideType() == EGuideType.WeakGuide || step.IsFinish))
            FinishGuide();
    }

    private void OnClickGuideBtn()
    {
        if (m_CurrentGuideData is not { } step || !IsTargetShown)
        {
            FinishGuide();
            return;
        }

        // The press and the step are saved in one frame, so a gift is neither lost nor given twice.
        if (m_GuideCallback?.GuideCallback() != true)
            return;

        step.FinishGuide();
        FinishGuide();
        if (step.GetNextStep())
            StartGuide();
    }

    // A waiting step's button may have become affordable. Queued, so that the rows hear of the change first.
    private void Retry()
    {
        if (!m_IsGuiding && Guide.GetGuideData() is not null)
            GameEntry.Event.Fire(this, UIEvent.GuideStart);
    }

    /// <summary>Takes everything off the screen; the step itself stays as it is.</summary>
    private void FinishGuide()
    {
        m_CurrentGuideData = null;
        StopTimer(ref m_DelayTimer);
        ForgetPress();
        HideStep();
        SetActive(m_BgObj, false);
    }
}
