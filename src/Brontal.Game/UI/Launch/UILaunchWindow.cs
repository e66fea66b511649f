namespace VodoRizi.Runtime.UI;

/// <summary>The title screen: its bar creeps while the game loads, then runs to the end and leads to the hall.</summary>
public sealed class UILaunchWindow : UIWindow
{
    private const uint TickPeriod = 20;
    private const float SlowFrom = 0.6f;
    private const float WaitAt = 0.9f;
    private const float LoadingSpeed = 0.1f;
    private const float SlowSpeed = 0.01f;
    private const float FinishingSpeed = 5;
    private const int MostAdvertWaits = 10;

    // The frame that passes the bar's end is due a little after the moment that would bring it there exactly.
    private static readonly TimeSpan s_PastTheEnd = TimeSpan.FromMilliseconds(1);

    private static readonly UIPathData[] s_TapFeedback =
        [UIInfo.UITextWindow, UIInfo.UIClickFXWindow, UIInfo.UIClickSkillWindow, UIInfo.UIToastWindow, UIInfo.UIRewardWindow];

    [Widget(0)] internal Label m_DescText = null!;
    [Widget(0)] internal Slider m_SliderSlider = null!;

    private int m_Timer = TimerManager.NoTimer;
    private float m_Progress;
    private bool m_IsLoadFinish;
    private bool m_StopUpdate;
    private CoroutineBehaviour? coroutineBehaviour;

    /// <summary>A way into the hall that first gives the rewarded advert up to ten seconds to load.</summary>
    internal static IEnumerator<Wait> DelayADLoad()
    {
        GameEntry.Logger.Info("IsRewardReady__________11111111111 {0}", AD.IsRewardReady());
        for (var waits = 0; waits < MostAdvertWaits && !AD.IsRewardReady(); waits++)
        {
            yield return Wait.Seconds(1);
            GameEntry.Logger.Info("IsRewardReady__________22222222222 {0}  {1}", waits, AD.IsRewardReady());
        }

        GameEntry.Logger.Info("IsRewardReady__________3333333333333 {0}", AD.IsRewardReady());
        yield return Wait.EndOfFrame;
        EnterHall();
    }

    protected override void OnInit() => Events.On(UIEvent.LoadAssetFinish, () =>
    {
        HurriedLaunch.ReportLoaded();
        m_IsLoadFinish = true;
    });

    protected override void OnOpen(object? context)
    {
        coroutineBehaviour = GameEntry.Coroutine.GetCoroutine(this);
        (m_Progress, m_IsLoadFinish, m_StopUpdate) = (0, false, false);
        SetSlider(m_SliderSlider, 0);
        m_Timer = Every(TickPeriod, OnUpdate);
        Array.ForEach(s_TapFeedback, GameEntry.UI.LoadAhead);
    }

    protected override void OnClose()
    {
        HurriedLaunch.ForgetBar();
        GameEntry.Coroutine.Release(coroutineBehaviour);
        coroutineBehaviour = null;
        GameEntry.UI.CloseWindow(UIInfo.UIBGWindow);
    }

    private static void EnterHall() => GameEntry.Scene.Change(SceneDefine.Hall);

    private void OnUpdate()
    {
        if (m_StopUpdate)
            return;

        m_Progress = m_IsLoadFinish
            ? m_Progress + Clock.DeltaTime * FinishingSpeed
            : Math.Min(m_Progress + Clock.DeltaTime * (m_Progress > SlowFrom ? SlowSpeed : LoadingSpeed), WaitAt);
        SetSlider(m_SliderSlider, m_Progress);

        // This window opens before the texts have loaded.
        SetActive(m_DescText, GameEntry.Table.Language.Contains(TextIds.Tagline));
        m_StopUpdate = m_Progress > 1;
        if (m_StopUpdate)
        {
            HurriedLaunch.ForgetBar();
            EnterHall();
        }
        else if (m_IsLoadFinish && Clock.TimeScale > 0)
        {
            // A tick adds the length of the frame before it, counted from that frame's beginning, which was no later.
            var left = TimeSpan.FromSeconds((1 - m_Progress) / FinishingSpeed / Clock.TimeScale);
            HurriedLaunch.AwaitBar(m_Timer, Clock.Elapsed + left + s_PastTheEnd);
        }
    }
}
