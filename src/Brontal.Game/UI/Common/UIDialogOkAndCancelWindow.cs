/*
 * Shows a ShowParam as a dialog with either a left and a right button or a single OK button.
 * OnInit wires the buttons, and OnOpen copies the answers from the parameter into fields that the
 * click handlers read. OnClose starts the currency flights for any items that came as user data,
 * then drops the references.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A question with two answers, or a notice with one button.</summary>
public sealed class UIDialogOkAndCancelWindow : UIWindow<UIDialogOkAndCancelWindow.ShowParam>
{
    [Widget(0)] internal Label m_TitleText = null!;
    [Widget(1)] internal Label m_ContentText = null!;
    [Widget(2)] internal Label m_LeftText = null!;
    [Widget(3)] internal Label m_RightText = null!;
    [Widget(4)] internal Label m_OkText = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_LeftBtn = null!;
    [Widget(3)] internal Button m_RightBtn = null!;
    [Widget(4)] internal Button m_OkBtn = null!;

    private Action? leftAction;
    private Action? rightAction;
    private List<ItemInfo>? itemInfos;

    public enum EType
    {
        OkAndCancel = 0,
        OkOnly = 1,
    }

    protected override void OnInit()
    {
        // Closing this way runs neither answer.
        WhenClicked(m_CloseBtn, CloseSelf);
        // The lambdas read the fields at the time of the click, so one wiring in OnInit serves
        // whatever OnOpen stored last.
        WhenClicked(m_LeftBtn, () => CloseAfter(leftAction));
        WhenClicked(m_RightBtn, () => CloseAfter(rightAction));
        WhenClicked(m_OkBtn, () => CloseAfter(leftAction));
    }

    protected override void OnOpen(ShowParam param)
    {
        (leftAction, rightAction, itemInfos) = (param.leftAction, param.rightAction, param.userData as List<ItemInfo>);
        // The OK button takes its words from the right side but its action from the left: a notice
        // must set rightText and leftAction.
        SetLanguage(m_OkText, param.rightText);
        SetLanguage(m_LeftText, param.leftText);
        SetLanguage(m_RightText, param.rightText);
        SetText(m_TitleText, param.title);
        SetText(m_ContentText, param.content);

        var okOnly = param.type == EType.OkOnly;
        // An empty title hides the heading.
        SetActive(m_TitleText, !string.IsNullOrEmpty(param.title));
        SetActive(m_CloseBtn, param.showCloseBtn);
        SetActive(m_OkBtn, okOnly);
        SetActive(m_LeftBtn, !okOnly);
        SetActive(m_RightBtn, !okOnly);
    }

    protected override void OnClose()
    {
        // Runs however the dialog was closed. User data that is not a List<ItemInfo> became null
        // in OnOpen, so nothing flies.
        foreach (var item in itemInfos ?? [])
        {
            // A time skip's count is in seconds, not coins, so it flies as a full burst of 10,000
            // coins. Other items keep their own count, and CurrencyFlight ignores those that are
            // neither coins nor diamonds.
            if (item.ItemId == ItemIds.TimeTravel)
                CurrencyFlight.Start(this, ItemIds.Coin, CurrencyFlight.FullBurst, transform.Position);
            else
                CurrencyFlight.Start(this, item.ItemId, item.ItemCount, transform.Position);
        }

        (leftAction, rightAction, itemInfos) = (null, null, null);
    }

    /// <summary>What a dialog says and what its buttons do.</summary>
    public sealed class ShowParam : IReference
    {
        public int leftText = TextIds.Cancel;
        public int rightText = TextIds.Ok;
        public string title = string.Empty;
        public string content = string.Empty;
        public bool showCloseBtn = true;

        /// <summary>Run by the left button, and by the OK button of a notice.</summary>
        public Action? leftAction;
        public Action? rightAction;
        public EType type;
        public object? userData;

        /// <summary>
        /// Restores the same defaults as the field initializers. UIManagerExtend relies on them, as
        /// it sets only some of the fields; a close button left hidden would carry over to the next
        /// dialog.
        /// </summary>
        public void Clear()
        {
            (leftText, rightText, title, content) = (TextIds.Cancel, TextIds.Ok, string.Empty, string.Empty);
            (showCloseBtn, leftAction, rightAction, type, userData) = (true, null, null, EType.OkAndCancel, null);
        }
    }
}
