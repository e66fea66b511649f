namespace VodoRizi.Runtime.UI;

/// <summary>One line of news that goes away by itself.</summary>
public sealed class UIToastWindow : UIWindow<UIToastWindow.ParamData>
{
    public const uint Lifetime = 2000;

    // Windows open and close while a toast is shown, so it looks again now and then for a place that they leave clear.
    private const uint PlaceMilliseconds = 100;
    private const float Gap = 16;

    [Widget(0)] internal Label m_ContentText = null!;
    [Widget(1)] internal Label m_CoinText = null!;
    [Widget(0)] internal Picture m_CoinImage = null!;
    [Widget(1)] internal Picture m_ItemBGImage = null!;
    [Widget(0)] internal SceneObject m_NormalObj = null!;
    [Widget(1)] internal SceneObject m_ItemObj = null!;
    [Widget(0)] internal TweenAnimation m_ContentTween = null!;

    private Vector2 m_HomeOffset;

    protected override void OnInit() => m_HomeOffset = m_ContentTween.Object.Rect.Offset;

    protected override void OnOpen(ParamData param)
    {
        var isMoney = param.ToastType == EToastType.Money;
        SetText(isMoney ? m_CoinText : m_ContentText, param.Content);
        SetActive(m_NormalObj, param.ToastType == EToastType.Normal);
        SetActive(m_ItemObj, isMoney);
        SetActive(m_ItemBGImage, isMoney);
        After(Lifetime, OnTweenFinish);
        Place();
        Every(PlaceMilliseconds, Place);
    }

    /// <summary>Moves the strip to where it covers nothing that an open window shows, as near as it can to its home.</summary>
    private void Place()
    {
        var strip = m_ContentTween.Object.Rect;
        var home = WindowCover.AtRest(strip, gameObject.Transform);
        home = home with { Min = home.Min + m_HomeOffset - strip.Offset };
        var canvas = Display.Canvas;
        var bottom = ClearSpan.Nearest(
            home.Bottom, home.Height, (canvas.Bottom, canvas.Top), WindowCover.Of(GameEntry.UI.GetWindowsOverMain()), Gap);
        strip.Offset = m_HomeOffset with { Y = m_HomeOffset.Y + bottom - home.Bottom };
    }

    private void OnTweenFinish() => CloseSelf();

    /// <summary>What a toast says.</summary>
    public sealed class ParamData : IReference
    {
        public EToastType ToastType { get; private set; }

        public string Content { get; private set; } = string.Empty;

        public int ItemId { get; private set; }

        public ParamData Init(EToastType eType, string content, int itemId)
        {
            (ToastType, Content, ItemId) = (eType, content, itemId);
            return this;
        }

        public void Clear() => Init(EToastType.None, string.Empty, 0);
    }
}
