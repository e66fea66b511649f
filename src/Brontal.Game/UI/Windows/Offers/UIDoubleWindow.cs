/*
 * Sells periods of double production for an advert or for diamonds, and draws the time that is
 * left. Both buttons only raise events; the DoubleValidTime event leads to OnRefreshDoubleTime,
 * which redraws the clock, the bars and the price. While the tutorial is guiding this window the
 * boost is free, but only one free press is accepted. m_ClickCost and m_GiftTaken hold that state
 * between refreshes and presses.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Sells periods of double production, and shows those that are left as a clock and five bars.</summary>
public sealed class UIDoubleWindow : UIWindow
{
    /// <summary>The tutorial moves on to this window only after the press that opened it.</summary>
    private const uint FirstRefreshMilliseconds = 10;

    [Widget(0)] internal Label m_DiamondText = null!;
    [Widget(1)] internal Label m_TimeText = null!;
    [Widget(2)] internal Label m_TitleText = null!;
    [Widget(3)] internal Label m_DescText = null!;
    [Widget(0)] internal Picture m_VideoImage = null!;
    [Widget(1)] internal Picture m_DiamondImage = null!;
    [Widget(0)] internal Button m_BackBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_VideoBtn = null!;
    [Widget(3)] internal Button m_DiamondBtn = null!;
    [Widget(0)] internal Slider m_Bar1Slider = null!;
    [Widget(1)] internal Slider m_Bar2Slider = null!;
    [Widget(2)] internal Slider m_Bar3Slider = null!;
    [Widget(3)] internal Slider m_Bar4Slider = null!;
    [Widget(4)] internal Slider m_Bar5Slider = null!;
    [Widget(0)] internal SceneObject m_BottomObj = null!;

    private AccountModel m_AccountModel = null!;
    private GuideModel m_GuideModel = null!;
    private int costDiamond;
    private int doubleSpeedTime;
    /// <summary>
    /// The price that a press sends along, set by RefreshGuide: 0 while the tutorial guides this
    /// window, otherwise costDiamond.
    /// </summary>
    private int m_ClickCost;
    /// <summary>
    /// True once a press was made under the tutorial's guidance. Each opening resets it.
    /// </summary>
    private bool m_GiftTaken;

    protected override void OnInit()
    {
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
        m_GuideModel = GameEntry.Model.Get<GuideModel>();
        costDiamond = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedPrice);
        doubleSpeedTime = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        m_GuideModel.RegisterGuide(this, m_DiamondBtn.Object);
        WhenClicked(m_BackBtn, OnClickBackBtn);
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_VideoBtn, OnClickVideoBtn);
        WhenClicked(m_DiamondBtn, OnClickDiamondBtn);
        Events.On(UIEvent.DoubleValidTime, OnRefreshDoubleTime);
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<DoubleSpeedControl>();

    protected override void OnOpen(object? context)
    {
        m_GiftTaken = false;
        SetLanguage(m_DescText, TextIds.DoubleSpeedDescription, doubleSpeedTime);
        // The normal price stands here until the first refresh, which may replace it with the free
        // label.
        SetLanguage(m_DiamondText, TextIds.Price, costDiamond);
        After(FirstRefreshMilliseconds, OnRefreshDoubleTime);
    }

    private void OnRefreshDoubleTime()
    {
        var seconds = m_AccountModel.GetDoubleSpeedTime();
        SetText(m_TimeText, Utility.Common.FormatTime(seconds));
        ReadOnlySpan<Slider> bars = [m_Bar1Slider, m_Bar2Slider, m_Bar3Slider, m_Bar4Slider, m_Bar5Slider];
        // Each bar stands for one period. With a period of 600 and 900 seconds left, the first bar
        // is given 1.5, the second 0.5 and the third -0.5, so the values run past both ends of the
        // range from 0 to 1.
        for (var i = 0; i < bars.Length; i++)
            SetSlider(bars[i], (float)(seconds - (i * doubleSpeedTime)) / doubleSpeedTime);

        RefreshGuide();
    }

    private void RefreshGuide()
    {
        var isGift = m_GuideModel.IsGuiding(this);
        m_ClickCost = isGift ? 0 : costDiamond;
        SetActive(m_DiamondImage, !isGift);
        SetLanguage(m_DiamondText, isGift ? TextIds.Free : TextIds.Price, costDiamond);
    }

    private void OnClickVideoBtn() => GameEntry.Event.Fire(this, UIEvent.ClickDoubleSpeedVideo);

    private void OnClickDiamondBtn()
    {
        // The price is the one of this moment, not of the last refresh, and the tutorial gives only one boost.
        RefreshGuide();
        // The test comes before the flag is set, so the first free press passes and the next one
        // stops here.
        if (m_ClickCost == 0 && m_GiftTaken)
            return;

        // Set before the event is raised, because its handling may end the guidance that this line
        // asks about.
        m_GiftTaken = m_GuideModel.IsGuiding(this);
        GameEntry.Event.Fire(this, UIEvent.ClickDoubleSpeedDiamond, m_ClickCost);
    }
}
