/*
 * Sets up the main screen and fills it on opening. OnInit builds the pages, wires the buttons,
 * registers the guide's targets and subscribes to events; OnOpen then draws the readouts once,
 * since events report only later changes. From there the window is driven by those events, its
 * buttons and a repeating notice timer. The figures live in the models, which are reached through
 * the static properties.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The hall's screen: the balances, the robot between its buttons, the produce button and four pages of rows.</summary>
public sealed partial class UIMainWindow : UIWindow
{
    private const uint NoticeMilliseconds = 15000;
    private const float NoticeTypingSeconds = 1;

    /// <summary>
    /// Static, so it outlasts the window: the greeting and the empty task badge belong to the first
    /// opening in a run.
    /// </summary>
    private static bool bTheFirstTimeOpen = true;

    private static AccountModel Account => GameEntry.Model.Get<AccountModel>();

    private static GameModel Game => GameEntry.Model.Get<GameModel>();

    private static GiftModel Gifts => GameEntry.Model.Get<GiftModel>();

    private static GuideModel Guide => GameEntry.Model.Get<GuideModel>();

    /// <summary>The voice that greets the player at that local time of day.</summary>
    internal static SoundDefine GreetingAt(TimeSpan time) => time.TotalHours switch
    {
        > 6 and < 9 => SoundDefine.GoodMorning,
        > 18 and < 22 => SoundDefine.GoodEvening,
        _ => SoundDefine.Hello,
    };

    protected override void OnInit()
    {
        InitPages();
        InitButtons();
        foreach (var target in (ReadOnlySpan<Selectable>)[m_ProduceBtn, m_N2OBtn, m_EngineBtn, m_UpgradeToggle, m_CarToggle])
            Guide.RegisterGuide(this, target.Object);

        Events
            .On(UIEvent.RefreshCoinProduce, RefreshCoin)
            .On(UIEvent.RefreshDiamondProduce, RefreshDiamond)
            .On(UIEvent.RefreshCoinProduceSpeed, RefreshCoinProduceSpeed)
            .On(UIEvent.RefreshRole, RefreshRole)
            .On(UIEvent.ShowRoleUnlockAnim, RefreshRole)
            .On(UIEvent.ShowSkillSystem, RefreshSkillSystem)
            .On(UIEvent.RefreshRoleGrowLevel, RefreshGrowLevel)
            .On(UIEvent.RefreshRoleQualityLevel, RefreshSystemShow)
            .On(UIEvent.RefreshRoleLevel, RefreshRoleLevel)
            .On(UIEvent.RefreshPartUnlock, ShowPrestige)
            .On(UIEvent.RefreshSpinCount, ShowSpinCount)
            .On(UIEvent.GuideFinish, OnGuideFinish)
            .On(UIEvent.RefreshDoubleAD, OnRefreshDouble)
            .On(UIEvent.RefreshDayTaskCompleteCount, ShowDayTaskCompleteCount)
            .On(UIEvent.RefreshLimitGift, OnRefreshLimitGift)
            .On(UIEvent.CoinNotEnoughEvent, OnRefreshCoinNotEnough)
            .On(UIEvent.RefreshLimitGiftTime, OnRefreshLimitGiftTime)
            .On(UIEvent.FlyCoinAnimation, OnPlayCoinEffectEvent)
            .On(UIEvent.FlyDiamondAnimation, OnPlayDiamondEffectEvent)
            .On(UIEvent.DoubleValidTime, OnRefreshDoubleTime)
            .On(UIEvent.ResetGame, OnResetGame);
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<MainUIClickControl>();

    /// <summary>
    /// OnOpen writes the first notice itself; this timer replaces it every 15 seconds.
    /// </summary>
    protected override void OnEnable() => Every(NoticeMilliseconds, RefreshNoticeInfo);

    protected override void OnOpen(object? context)
    {
        RefreshCoin();
        RefreshDiamond();
        RefreshCoinProduceSpeed();
        RefreshRole();
        RefreshNoticeInfo();
        ShowSpinCount();
        ShowDayTaskCompleteCount();
        // Follows RefreshCoinProduceSpeed, so m_ShownDoubled is already current and the rate is
        // normally not drawn twice.
        OnRefreshDoubleTime();
        SetActive(m_CoinFXObj, false);
        SetActive(m_CoinFXEObj, false);
        OnGuideFinish();
        OnRefreshLimitGift();
        if (bTheFirstTimeOpen)
            Greet();
        // Cleared last, because ShowDayTaskCompleteCount above still reads it.
        bTheFirstTimeOpen = false;
    }

    private static void Greet()
    {
        // The bounds are exclusive: 6:30 gives GoodMorning, while 6:00, 9:00 and noon give Hello.
        var greeting = GreetingAt(Clock.Now.TimeOfDay);
        // A greeting without a table entry is skipped, and the flag is cleared all the same, so it
        // is not tried again in this run.
        if (!GameEntry.Table.Sound.Contains((int)greeting))
            return;

        GameEntry.Logger.Info("<color=green>PlaySouond : {0}</color>", GameEntry.Table.Sound[(int)greeting]?.AssetPath);
        GameEntry.Sound.PlaySound(greeting);
    }

    private void RefreshNoticeInfo()
    {
        SetLanguage(m_NoticeText, GameEntry.Table.Information.RandomInformation());
        // The label must already hold the new text, since it is read back here as the text to
        // type.
        Tween.TypeText(m_NoticeText, m_NoticeText.Text, NoticeTypingSeconds);
    }
}
