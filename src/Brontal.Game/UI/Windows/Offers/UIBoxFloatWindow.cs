namespace VodoRizi.Runtime.UI;

/// <summary>The box that drifts over the stage from time to time, until it is caught.</summary>
public sealed class UIBoxFloatWindow : UIWindow
{
    public const float FlightSeconds = 18;

    private const float DefaultDelaySeconds = 10;
    private const uint LookoutMilliseconds = 100;

    [Widget(0)] internal Button m_BoxBtn = null!;
    [Widget(0)] internal SceneObject m_RectObj = null!;
    [Widget(0)] internal AlphaGroup m_RootAlpha = null!;

    private AnchoredRect rectT = null!;
    private Tween? tween;
    private float delay;
    private int m_Lookout = TimerManager.NoTimer;

    protected override void OnInit()
    {
        rectT = m_RectObj.Rect;
        var seconds = GameEntry.Table.Define.GetFloat(DefineRow.BoxDelaySeconds);
        delay = seconds > 0 ? seconds : DefaultDelaySeconds;
        WhenClicked(m_BoxBtn, OnClickBoxBtn);
    }

    protected override void OnOpen(object? context) => Begin();

    protected override void OnClose() => tween?.Kill();

    private void Begin()
    {
        StopTimer(ref m_Lookout);
        Show(false);
        SetActive(m_BoxBtn, false);
        tween?.Kill();

        // The way is chosen at take-off, because the window may be resized during the pause.
        tween = Tween.Run(m_RootAlpha, duration: 0, static _ => { }).After(delay).OnComplete(OnStart);
    }

    private void OnStart()
    {
        // Its own movements start with each flight, and cost nothing in between.
        SetActive(m_BoxBtn, true);
        ShowOverMainScreen();
        m_Lookout = Every(LookoutMilliseconds, ShowOverMainScreen);
        tween = Tween.Path(m_RootAlpha.Transform, RandomWPS(), FlightSeconds).Eased(Ease.InOutSine).OnComplete(OnComplete);
    }

    private void OnComplete() => Begin();

    private Vector3[] RandomWPS() => [RandomPoint(), RandomPoint()];

    private Vector3 RandomPoint() => rectT.ToWorld(
        new Vector3(rectT.Bounds.Width * 0.5f * Chance.Range(-1f, 1f), rectT.Bounds.Height * Chance.Range(-1f, 0f), 1));

    /// <summary>The close-up and the completion show take the main screen's place, and have the stage to themselves.</summary>
    private void ShowOverMainScreen() => Show(GameEntry.UI.IsUIShow(UIInfo.UIMainWindow));

    private void Show(bool shown) => (m_RootAlpha.Alpha, m_RootAlpha.BlocksRaycasts) = (shown ? 1 : 0, shown);

    private void OnClickBoxBtn()
    {
        CloseSelf();
        GameEntry.UI.OpenWindow(UIInfo.UIBoxWindow, GameEntry.Table.Package.Random());
        GameEntry.Sound.PlaySound(SoundDefine.ClickRandomGift);
    }
}
