/*
 * Shows three possible rewards for the time away and reports the player's choice with a
 * ClickRewardOffLine event; it adds no coins to the account itself. OnOpen sets price and factors,
 * then ShowFigures runs at once and every second, reading the models anew. The plain choice closes
 * the window straight away, and so does the diamond choice if the balance covers it. The video
 * choice leaves it open until OnPlayAdFinish hears that the advert was watched.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Offers the coins of an absence: as they are, or multiplied for an advert or for diamonds.</summary>
public sealed partial class UIWelcomBackWindow : UIWindow
{
    /// <summary>
    /// The flight gets this fixed amount, whatever reward the labels show.
    /// </summary>
    private const ulong FlyingCoins = 1000;
    private const double Percent = 100;
    private const uint FiguresMilliseconds = 1000;

    [Widget(0)] internal Label m_TimeMaxText = null!;
    [Widget(1)] internal Label m_RateMaxText = null!;
    [Widget(2)] internal Label m_ResultNumText = null!;
    [Widget(3)] internal Label m_LeftText = null!;
    [Widget(4)] internal Label m_RightText = null!;
    [Widget(5)] internal Label m_CostText = null!;
    [Widget(6)] internal Label m_LeftTimeText = null!;
    [Widget(7)] internal Label m_LeftFactorText = null!;
    [Widget(8)] internal Label m_RightFactorText = null!;
    [Widget(10)] internal Label m_LimitText = null!;
    [Widget(0)] internal Button m_CloseBtn = null!;
    [Widget(1)] internal Button m_LeftBtn = null!;
    [Widget(2)] internal Button m_RightBtn = null!;
    [Widget(3)] internal Button m_MaskBtn = null!;
    [Widget(4)] internal Button m_VideoBtn = null!;
    [Widget(5)] internal Button m_OkBtn = null!;

    private AccountModel accountModel = null!;
    private OffLineModel offLineModel = null!;
    private GameModel gameModel = null!;
    /// <summary>
    /// Read from the table on each opening and used for the label as well as for the check in
    /// OnClickRightBtn, so the price shown is the price tested.
    /// </summary>
    private ulong cost_diamond;

    protected override void OnInit()
    {
        accountModel = GameEntry.Model.Get<AccountModel>();
        offLineModel = GameEntry.Model.Get<OffLineModel>();
        gameModel = GameEntry.Model.Get<GameModel>();
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_OkBtn, OnClickOkBtn);
        WhenClicked(m_LeftBtn, OnClickLeftBtn);
        WhenClicked(m_VideoBtn, OnClickVideoBtn);
        WhenClicked(m_RightBtn, OnClickRightBtn);
        Events.OnAdvertWatched(OnPlayAdFinish);
    }

    protected override void OnOpen(object? context)
    {
        var define = GameEntry.Table.Define;
        cost_diamond = define.GetUInt64(DefineRow.OfflineDiamondPrice);
        SetText(m_CostText, cost_diamond);
        // The table holds percentages and the label shows a factor: 250 becomes 2.5. Percent is a
        // double, since a whole-number division would cut that to 2.
        SetLanguage(m_LeftFactorText, TextIds.Count, define.GetInt(DefineRow.OfflineVideoPercent) / Percent);
        SetLanguage(m_RightFactorText, TextIds.Count, define.GetInt(DefineRow.OfflineDiamondPercent) / Percent);
        ShowFigures();
        Every(FiguresMilliseconds, ShowFigures);
        baseWindow.StartRoutine(LoadRewardVideo());
    }

    // A sleep of the machine while the window is open adds to the absence, and a skill may raise the rate or the limit.
    private void ShowFigures()
    {
        ShowReward(m_ResultNumText, OffLineModel.RewardType.Default);
        ShowReward(m_LeftText, OffLineModel.RewardType.Video);
        ShowReward(m_RightText, OffLineModel.RewardType.Diamond);
        SetLanguage(m_RateMaxText, TextIds.Percent, offLineModel.GetMax_OffLineRate());
        // A limit too large for int is held at the largest int instead of wrapping round to a
        // wrong value.
        SetText(m_TimeMaxText, Utility.Common.FormatTime(int.CreateSaturating(offLineModel.GetMax_OffLineTime())));
        ShowTimeAway();
    }

    /// <summary>How long the robots worked, and when the time limit cuts that short, how much of it is paid.</summary>
    private void ShowTimeAway()
    {
        var away = offLineModel.GetOffLineSpan();
        var paid = TimeSpan.FromSeconds(offLineModel.GetMax_OffLineTime());
        // TotalHours is used because Hours starts again at 0 after each day: an absence of 1 day,
        // 2 hours, 5 minutes and 9 seconds gives 26, 5 and 9.
        SetLanguage(m_LeftTimeText, TextIds.TimeAway, (int)away.TotalHours, away.Minutes, away.Seconds);
        // The note appears only for an absence longer than the limit; one of exactly that length
        // leaves it hidden.
        SetActive(m_LimitText, away > paid);
        SetLanguage(m_LimitText, TextIds.TimeLimitPays, (int)paid.TotalHours, paid.Minutes, paid.Seconds);
    }

    /// <summary>An amount of coins in the game's number format, as the bar and every price read it.</summary>
    internal static string GetFormatNum(ulong value) => Utility.Common.FormatNumber((decimal)value);

    /// <summary>
    /// The reward is calculated from the production speed of the moment and not from a stored
    /// amount, so each call of ShowFigures brings the labels up to date.
    /// </summary>
    private void ShowReward(Label label, OffLineModel.RewardType choice) =>
        SetText(label, GetFormatNum(offLineModel.GetRewardNum(gameModel.CoinProduceSpeed, choice)));

    /// <summary>
    /// Dismissing the window counts as taking the plain reward, so the choice is fired before
    /// closing. OnClickOkBtn builds on this and adds the flight of coins.
    /// </summary>
    protected override void OnClickCloseBtn()
    {
        Choose(OffLineModel.RewardType.Default);
        CloseSelf();
    }

    private void OnClickOkBtn()
    {
        OnClickCloseBtn();
        FlyCoinsFrom(m_OkBtn);
    }

    /// <summary>
    /// Leaves the window open on purpose of the flow: the advert has yet to be watched, and
    /// OnPlayAdFinish does the closing.
    /// </summary>
    private void OnClickLeftBtn() => Choose(OffLineModel.RewardType.Video);

    private void OnClickVideoBtn() => OnClickLeftBtn();

    private void OnClickRightBtn()
    {
        // Tests the balance but deducts nothing. If the diamonds don't suffice, no choice is fired
        // and the window stays open, so the player can still pick another reward.
        if (!accountModel.CoversDiamond(cost_diamond))
        {
            GameEntry.UI.WarnDiamondNotEnough();
            return;
        }

        Choose(OffLineModel.RewardType.Diamond);
        CloseSelf();
    }

    private void OnPlayAdFinish(object? requester, int dataId)
    {
        // The requester tells whose advert has ended. One that OffLineControl didn't ask for must
        // neither start the flight nor close this window.
        if (requester is not OffLineControl)
            return;

        FlyCoinsFrom(m_VideoBtn);
        CloseSelf();
    }

    private void Choose(OffLineModel.RewardType choice) => GameEntry.Event.Fire(this, UIEvent.ClickRewardOffLine, choice);

    private void FlyCoinsFrom(Button button) => CurrencyFlight.Start(this, ItemIds.Coin, FlyingCoins, button.Transform.Position);
}
