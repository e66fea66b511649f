namespace VodoRizi.Runtime.UI;

/// <summary>The box that drifts over the stage from time to time, until it is caught.</summary>
public sealed class UIBoxFloatWindow : UIWindow
{
    public const float FlightSeconds = 18;

    private const float DefaultDelaySeconds = 10;

    [Widget(0)] internal Button m_BoxBtn = null!;
    [Widget(0)] internal SceneObject m_RectObj = null!;
    [Widget(0)] internal AlphaGroup m_RootAlpha = null!;

    private AnchoredRect rectT = null!;
    private Tween? tween;
    private float delay;

    protected override void OnInit()
    {
        rectT = m_RectObj.Rect;
        delay = GameEntry.Table.Define.GetFloat(DefineRow.BoxDelaySeconds) is > 0 and var seconds ? seconds : DefaultDelaySeconds;
        WhenClicked(m_BoxBtn, OnClickBoxBtn);
    }

    protected override void OnOpen(object? context) => Begin();

    protected override void OnClose() => tween?.Kill();

    private void Begin()
    {
        Show(false);
        tween?.Kill();

        // The way is chosen at take-off, because the window may be resized during the pause.
        tween = Tween.Run(m_RootAlpha, duration: 0, static _ => { }).After(delay).OnComplete(OnStart);
    }

    private void OnStart()
    {
        Show(true);
        tween = Tween.Path(m_RootAlpha.Transform, RandomWPS(), FlightSeconds).Eased(Ease.InOutSine).OnComplete(Begin);
    }

    private Vector3[] RandomWPS() => [RandomPoint(), RandomPoint()];

    private Vector3 RandomPoint() => rectT.ToWorld(
        new Vector3(rectT.Bounds.Width * 0.5f * Chance.Range(-1f, 1f), rectT.Bounds.Height * Chance.Range(-1f, 0f), 1));

    private void Show(bool shown)
    {
        (m_RootAlpha.Alpha, m_RootAlpha.BlocksRaycasts) = (shown ? 1 : 0, shown);

        // Its own movements start with each flight, and cost nothing in between.
        SetActive(m_BoxBtn, shown);
    }

    private void OnClickBoxBtn()
    {
        CloseSelf();
        GameEntry.UI.OpenWindow(UIInfo.UIBoxWindow, GameEntry.Table.Package.Random());
        GameEntry.Sound.PlaySound(SoundDefine.ClickRandomGift);
    }
}
