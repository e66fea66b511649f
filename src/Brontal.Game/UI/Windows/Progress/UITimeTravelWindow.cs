/*
 * Shows the length and the worth of the free time skip, and reports a click on the free button as
 * an event without carrying out the skip itself. The worth is worked out on opening and again when
 * either of the two events bound in OnInit arrives, each time through ShowWorth.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Offers the free time skip with which the tutorial ends.</summary>
public sealed class UITimeTravelWindow : UIWindow
{
    [Widget(0)] internal Label m_DescText = null!;
    [Widget(1)] internal Label m_WorthText = null!;
    [Widget(0)] internal Button m_BackBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_FreeBtn = null!;
    [Widget(0)] internal SceneObject m_BottomObj = null!;

    protected override void OnInit()
    {
        GameEntry.Model.Get<GuideModel>().RegisterGuide(this, m_FreeBtn.Object);
        WhenClicked(m_BackBtn, OnClickBackBtn);
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_FreeBtn, OnClickFreeBtn);
        Events.On(UIEvent.RefreshCoinProduceSpeed, ShowWorth).On(UIEvent.DoubleValidTime, ShowWorth);
    }

    private static int Seconds => GameEntry.Table.Define.GetInt(DefineRow.GuideTimeTravelSeconds);

    protected override void OnOpen(object? context)
    {
        SetLanguage(m_DescText, TextIds.TimeTravelDescription, Seconds);
        ShowWorth();
    }

    /// <summary>
    /// Clamped before the cast, because a negative number cast to ulong without overflow checks
    /// becomes a huge one. A setting of -5 thus counts as 0 seconds.
    /// </summary>
    private void ShowWorth() => SetText(m_WorthText, ItemText.WorthAtRate((ulong)Math.Max(Seconds, 0)));

    private void OnClickFreeBtn()
    {
        CloseSelf();
        GameEntry.Event.Fire(this, UIEvent.GuideClickTimeTravel);
    }
}
