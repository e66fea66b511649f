namespace VodoRizi.Runtime.UI;

/// <summary>A pop-up that shows something granted: an icon, an amount and a line. OK is the only way out.</summary>
public abstract class UIAnnouncementWindow<TParam> : UIWindow<TParam>
    where TParam : class, IReference, new()
{
    [Widget(0)] internal Label m_CountText = null!;
    [Widget(1)] internal Label m_DesText = null!;
    [Widget(2)] internal Label m_OkText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_OkBtn = null!;

    private protected Action? onOk;

    protected override void OnInit() => WhenClicked(m_OkBtn, OnClickOkBtn);

    protected virtual void OnClickOkBtn() => CloseAfter(onOk);
}
